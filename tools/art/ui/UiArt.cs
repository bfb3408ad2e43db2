namespace XQ.Art.Ui;

/// <summary>The atlas of the whole interface, drawn for a canvas of 640 by 360.</summary>
public static class UiArt
{
    public static void Bake(Oven oven)
    {
        oven.Atlas(Draw());
        oven.Atlas(Showcases.Draw());
        oven.Picture("icon.png", Logo.WindowIcon());
    }

    public static Atlas Draw()
    {
        var atlas = new Atlas("ui");
        Panels.AddTo(atlas);
        Buttons.AddTo(atlas);
        Gauges.AddTo(atlas);
        Icons.AddTo(atlas);
        Locks.AddTo(atlas);
        Wares.AddTo(atlas);
        Controls.AddTo(atlas);
        MatchArt.AddTo(atlas);
        atlas.Add("logo", Logo.Draw());
        return atlas;
    }
}
