namespace XQ.Testing;

/// <summary>A desktop that only remembers what it was asked.</summary>
public sealed class MemoryShell : IShell
{
    public string Clipboard { get; set; } = "";

    public List<Uri> Opened { get; } = [];

    public void Open(Uri address) => Opened.Add(address);
}
