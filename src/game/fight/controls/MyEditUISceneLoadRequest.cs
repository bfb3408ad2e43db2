/*
 * Asks for the control-layout editor's scene by its fixed name.
 */
namespace XQ.SceneLoading;

public sealed class MyEditUISceneLoadRequest(MyModel model) : MySceneLoadRequest(model)
{
    public const string EditUISceneName = "EditUIScene";

    public override string SceneName => EditUISceneName;
}
