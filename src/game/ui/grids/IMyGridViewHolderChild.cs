namespace XQ.UserInterface;

/// <summary>All that a row of a grid needs to know of its cells.</summary>
public interface IMyGridViewHolderChild
{
    /// <summary>The item that the cell shows now, or -1.</summary>
    int CurrentIndex { get; }

    void Initialize(int index, Action<IMyGridViewHolderChild> clickedAction);

    void Release();

    void SetActive(bool active);

    void UpdateVisuals();
}
