namespace OstrelNetCore.Util;

public interface IMyThreadPump
{
    /// <summary>Runs the action later, on the main thread.</summary>
    void Pump(Action action);
}
