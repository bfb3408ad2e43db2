namespace XQ.Art;

/// <summary>Everything that can be baked, by the name that the command line takes.</summary>
public static class ArtGroups
{
    public static IReadOnlyDictionary<string, Action<Oven>> All { get; } = new Dictionary<string, Action<Oven>>
    {
        // Characters
        ["fighters"] = Fighters.FighterArt.Bake,
        ["stun"] = Fighters.StunArt.Bake,
        ["hats"] = Hats.HatArt.Bake,
        ["trainer"] = Trainer.TrainerArt.Bake,
        ["palette"] = PaletteSheet.Bake,

        // Interface
        ["fonts"] = Fonts.FontArt.Bake,
        ["ui"] = Ui.UiArt.Bake,
        ["emotes"] = Emotes.EmoteArt.Bake,

        // Places and sound
        ["arenas"] = Arenas.ArenaArt.Bake,
        ["menu"] = Arenas.MenuBackdrop.Bake,
        ["flags"] = Flags.Countries.Bake,
        ["sounds"] = Sound.SoundBank.BakeEffects,
        ["music"] = Sound.SoundBank.BakeMusic,
    };
}
