namespace XQ.UserInterface;

/// <summary>All that a list's pool and layout need to know of a row.</summary>
public interface IMyViewHolderInfo
{
    /// <summary>The position that the row showed before it was reused.</summary>
    int LastIndex { get; set; }

    /// <summary>The position in the list that the row shows now, or -1.</summary>
    int CurrentIndex { get; set; }

    SceneObject ViewObject { get; }

    UiRect RectTransform { get; }

    bool IsHidden { get; }

    ViewHolderStatus Status { get; set; }

    void Destroy();

    void UpdateVisuals();
}
