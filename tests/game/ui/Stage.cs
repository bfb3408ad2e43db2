using XQ.Localization;
using XQ.Scenes;
using XQ.Testing;

namespace XQ.Tests.Ui;

internal static class Stage
{
    /// <summary>The texts, the asset collections and these objects, without the rest of the game.</summary>
    public static Driver With(params SceneObject[] roots)
    {
        MyLocalization.Initialize(GameContent.LoadTexts());
        return Driver.Showing([GameContent.AssetCollections(), .. roots]);
    }
}
