namespace XQ.View;

/// <summary>One seat. It is empty until somebody is put in it.</summary>
public sealed class MyCrowdMemberView : Component
{
    public enum CrowdMemberState
    {
        Present = 0,
        Absent = 1,
    }

    public required Sprite EmptyChairSprite { get; init; }

    /// <summary>The spectator, chair and all. It plays whenever it is enabled.</summary>
    public required MyAnimatedSprite AnimatedSprite { get; init; }

    public void SetCrowdMemberState(CrowdMemberState state)
    {
        if (!Enum.IsDefined(state))
            Log.Error($"[{nameof(MyCrowdMemberView)}]: Invalid crowd member state ({state}).");

        AnimatedSprite.Enabled = state == CrowdMemberState.Present;
        AnimatedSprite.Current = AnimatedSprite.Enabled ? AnimatedSprite.First : EmptyChairSprite;
    }

    protected override void OnCreated() => SetCrowdMemberState(CrowdMemberState.Absent);
}
