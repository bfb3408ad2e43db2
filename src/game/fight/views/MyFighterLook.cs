using XQ.Enums;

namespace XQ.View;

/// <summary>How a sheet draws a pose: with which animation, which way round, and where the head then faces.</summary>
public readonly record struct MyFighterLook(int AnimationId, EMyOrientation Facing, bool Mirrored = false);
