namespace XQ.Engine;

/// <summary>The desktop around the game.</summary>
public interface IShell
{
    string Clipboard { get; set; }

    void Open(Uri address);
}
