namespace XQ.Engine;

/// <summary>
/// The engine as its host sees it: a frame takes a time step and the posted input, and leaves a draw list and sound
/// commands. The engine's state is static, so a process runs one loop at a time, and each starts from a clean slate.
/// </summary>
public sealed class GameLoop : IDisposable
{
    private static GameLoop? _current;

    /// <summary>Starts the engine. The first of the scenes is loaded in the first frame.</summary>
    public GameLoop(LoopSettings settings)
    {
        if (_current is not null)
            throw new InvalidOperationException("Another game loop is still running in this process.");

        _current = this;
        Log.Attach();
        Application.Reset(settings.DataFolder, settings.Shell);
        Time.Reset(settings.Clock);
        Rng.Reset(settings.Seed);
        SceneManager.Reset(settings.Scenes);
    }

    /// <summary>What the last frame drew.</summary>
    public DrawList DrawList { get; } = new();

    /// <summary>What the last frame asked of the speakers.</summary>
    public List<SoundCommand> Sounds { get; } = [];

    public bool IsPaused { get; private set; }

    public bool HasQuit { get; private set; }

    public void RunFrame(float seconds)
    {
        Time.Advance(seconds);
        Log.RaiseQueued();
        Input.BeginFrame();
        SceneManager.RunOperations();
        Lifecycle.StartPending();
        Lifecycle.Update();
        Tween.AdvanceAll();
        Routine.ResumeWaiting();
        Canvas.LayOutAll();
        Draw();
        Routine.ResumeAtEndOfFrame();
        Lifecycle.DestroyPending();
        AudioSource.HandOver(Sounds);
        if (Application.IsQuitRequested)
            Quit();
    }

    /// <summary>Tells the game that the player left or came back. The frames go on either way.</summary>
    public void SetPaused(bool paused)
    {
        if (paused == IsPaused || HasQuit)
            return;

        IsPaused = paused;
        Lifecycle.NotifyPaused(paused);
    }

    /// <summary>Raises the quitting notice, once however often it is called.</summary>
    public void Quit()
    {
        if (HasQuit)
            return;

        // A game that saved when it was paused skips its quit save, but here it has kept playing since.
        SetPaused(false);
        HasQuit = true;
        Application.RaiseQuitting();
    }

    /// <summary>Destroys every object. Without <see cref="Quit"/> first, the game gets no chance to save.</summary>
    public void Dispose()
    {
        if (_current != this)
            return;

        SceneManager.DestroyEverything();
        Lifecycle.DestroyPending();
        Routine.StopAll();
        Tween.KillAll();
        Input.Reset();
        AudioSource.HandOver(Sounds);
        Log.Detach();
        _current = null;
    }

    private void Draw()
    {
        DrawList.Clear(Camera.Main?.Background ?? Color.Black);
        SpriteRenderer.DrawAll(DrawList);
        Canvas.DrawAll(DrawList);
    }
}
