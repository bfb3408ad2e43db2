namespace XQ.Tutorial;

/// <summary>How one step wants the hand to differ from its usual self. The default value changes nothing.</summary>
/// <param name="PointerScale">Negative turns the hand round.</param>
/// <param name="WaitAtEndSeconds">How long the hand rests on its target between two swings or taps.</param>
public readonly record struct TutorialPointerDisplayOverrideInfo(float PointerScale, float? WaitAtEndSeconds = null)
{
    public bool HasOverrides { get; } = true;
}
