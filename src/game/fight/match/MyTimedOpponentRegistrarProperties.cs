/*
 * Holds the repeat-opponent limit and its time window, converted from hours on each read: 1.5
 * gives 90 minutes.
 */
namespace XQ.Properties;

public sealed class MyTimedOpponentRegistrarProperties : MyPropertiesBase
{
    public required double HoursUntilCountAgain { get; init; }

    public required int TimesStatCountAgainstSamePlayer { get; init; }

    public TimeSpan TimeUntilStatCountsAgainAfterReachingLimit => TimeSpan.FromHours(HoursUntilCountAgain);
}
