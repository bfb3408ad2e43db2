namespace XQ.View;

/// <summary>For reading the size of a rectangle that may have appeared since the canvas was last laid out.</summary>
public sealed class MyLayoutRebuilder(UiRect rect)
{
    private long? _registeredInFrame;

    public bool IsDestroyed => rect.IsDestroyed;

    // The canvas lays out what is showing at the end of every frame.
    private bool IsRebuilt => _registeredInFrame < Time.Frame && rect.ActiveInHierarchy;

    public void Activate() => _registeredInFrame ??= Time.Frame;

    public void Deactivate() => _registeredInFrame = null;

    public void VerifyLayoutUpToDate()
    {
        if (!IsRebuilt)
            rect.UpdateLayout();
    }
}
