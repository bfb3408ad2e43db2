/*
 * Sets up the editor scene around a simulated game. Initialize only binds the views and
 * subscribes; the game itself and the HUD requests wait until the scene change is reported.
 * OnDestroyed withdraws the HUD requests and releases the game.
 */
using XQ.Enums;
using XQ.SceneLoading;
using XQ.View;

namespace XQ.Bootstrapper;

/// <summary>Runs the control-layout editor. What is set there is in the settings at once, and is saved with them.</summary>
public sealed class MyEditUISceneBootstrapper : MySceneBootstrapper
{
    private MyHUDRegionManager? _hudRegionManager;
    private MySimulatedEditUIGame? _gameInstance;

    public required MyRingViews Ring { get; init; }

    public required MyEditUIView EditUIView { get; init; }

    public required MyHUDRegionManagerView HudRegionManagerView { get; init; }

    public required Button MainMenuButton { get; init; }

    protected override void Initialize(MyModel model)
    {
        (_hudRegionManager, _gameInstance) = (model.HudRegionManager, new(model));
        EditUIView.Initialize(model.Settings);
        HudRegionManagerView.Initialize(model.HudRegionManager);
        Ring.Initialize(model, _gameInstance.GameState, _gameInstance.EntityManager, startParameters: null);
        MainMenuButton.ClickedEvent += () => OnMainMenuClicked(model);
        MySceneLoader.SceneChangedEvent += OnSceneLoadCompleted;
    }

    protected override void OnDestroyed()
    {
        // Matters if the scene goes away before the change was reported; otherwise the handler has
        // already removed itself and this does nothing.
        MySceneLoader.SceneChangedEvent -= OnSceneLoadCompleted;
        _hudRegionManager?.ResetByRequester(this);
        _gameInstance?.Release();
    }

    private static void OnMainMenuClicked(MyModel model)
    {
        // Clicks during a load are ignored, so a double click does not start a second one.
        if (!MySceneLoader.LoadingInProgress)
            MySceneLoader.Load(new MyMainMenuSceneLoadRequest(model));
    }

    private void OnSceneLoadCompleted(string? oldSceneName, string newSceneName)
    {
        MySceneLoader.SceneChangedEvent -= OnSceneLoadCompleted;
        _gameInstance?.Initialize();
        // Hides everything first and then asks for the lower region alone. Both requests name this
        // object, which is what OnDestroyed resets by.
        _hudRegionManager?.RequestHide(EMyHUDRegion.All, this);
        _hudRegionManager?.RequestShow(EMyHUDRegion.LowerGameRegion, this);
    }
}
