/*
 * Carries the result of a match to MyEndOfMatchPopup, which picks its look and texts from it and
 * hooks the game events it holds.
 */
using XQ.Enums;
using XQ.Model;

namespace XQ.Popups;

/// <param name="opponentId">None against the computer.</param>
public sealed class MyEndOfMatchPopupRequest(
    MyGameEvents gameEvents,
    MyMatchReport.ResultType result,
    bool hasWon,
    MyEndOfMatchPopup.ContentType content,
    string? opponentId)
    : MyPopupRequestBase(typeof(MyEndOfMatchPopup), frontOfQueue: true, canBeClosed: false, hideHUDRegions: EMyHUDRegion.All)
{
    public MyGameEvents GameEvents => gameEvents;

    public MyMatchReport.ResultType MatchResultType => result;

    public bool HasWon => hasWon;

    public MyEndOfMatchPopup.ContentType Content => content;

    /// <summary>
    /// Empty rather than null against the computer, so a null check does not tell the two kinds of
    /// match apart; WasAIMatch does.
    /// </summary>
    public string OpponentPlayFabId => opponentId ?? "";

    /// <summary>
    /// An empty or blank id counts as the computer too, not just a missing one.
    /// </summary>
    public bool WasAIMatch => string.IsNullOrWhiteSpace(opponentId);

    /// <summary>False if this match was past the repeat-opponent limit.</summary>
    public bool ScoreCounted { get; init; } = true;
}
