namespace XQ.Properties;

public sealed class MyGeneralProperties : MyPropertiesBase
{
    public required double RoundDurationMinutes { get; init; }

    public required double PreStartProfileViewDurationSeconds { get; init; }

    public required int MatchCountDownDurationSeconds { get; init; }

    /// <summary>This and the two offsets are the ranges of the control-layout sliders: x is the least, y the most.</summary>
    public required Vector2 MinMaxGameControlScaleMultiplier { get; init; }

    public required Vector2 MinMaxGameControlXOffset { get; init; }

    public required Vector2 MinMaxGameControlYOffset { get; init; }
}
