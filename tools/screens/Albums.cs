namespace XQ.Screens;

/// <summary>Each album plays the real game to its screens, and has the studio shoot them.</summary>
internal static class Albums
{
    public static Dictionary<string, Action<Studio>> All { get; } = new()
    {
        ["menu"] = MenuAlbum.Shoot,
        ["shop"] = ShopAlbum.Shoot,
        ["collection"] = CollectionAlbum.Shoot,
        ["fight"] = FightAlbum.Shoot,
        ["services"] = ServicesAlbum.Shoot,
        ["social"] = SocialAlbum.Shoot,
        ["online"] = OnlineAlbum.Shoot,
        ["system"] = SystemAlbum.Shoot,
        ["tutorial"] = TutorialAlbum.Shoot,
    };
}
