using XQ.Model;
using static XQ.Popups.MyWaitingForMatchPopup;

namespace XQ.Popups;

public sealed class MyWaitingForMatchPopupRequest : MyPopupRequestBase
{
    private MyWaitingForMatchPopupRequest(PopupState state)
        : base(typeof(MyWaitingForMatchPopup), frontOfQueue: true, canBeClosed: state == PopupState.NonAuthenticated) =>
        InitialPopupState = state;

    public PopupState InitialPopupState { get; }

    /// <summary>Accepts a challenge.</summary>
    public Action? LeftButtonAction { get; private init; }

    /// <summary>Ends a wait. Declining a challenge needs no action: the challenger's invitation just runs out.</summary>
    public Action? RightButtonAction { get; private init; }

    /// <summary>When the challenge expires, in UTC.</summary>
    public DateTime ValidUntil { get; private init; }

    /// <summary>The challenger as the friend list had them when the popup was asked for.</summary>
    public MyFriend? InvitedByFriend { get; private init; }

    /// <summary>The challenger, whose name is looked up in the friend list each time it is shown.</summary>
    public string? InvitedByPlayFabId { get; private init; }

    public bool IsExpiredChallenge => InitialPopupState == PopupState.AskAcceptInvite && Time.UtcNow > ValidUntil;

    public static MyWaitingForMatchPopupRequest CreateAskForAcceptInviteRequest(
        Action accept, DateTime validUntil, string challenger, MyFriend? friend) => new(PopupState.AskAcceptInvite)
        {
            LeftButtonAction = accept,
            ValidUntil = validUntil,
            InvitedByPlayFabId = challenger,
            InvitedByFriend = friend,
        };

    public static MyWaitingForMatchPopupRequest CreateWaitingForInvitedRequest(Action cancel, DateTime validUntil) =>
        new(PopupState.WaitingForResponse) { RightButtonAction = cancel, ValidUntil = validUntil };

    public static MyWaitingForMatchPopupRequest CreateConnectingToInviteeRequest(
        Action cancel, string challenger, MyFriend? friend) => new(PopupState.ConnectingToInvitee)
        {
            RightButtonAction = cancel,
            InvitedByPlayFabId = challenger,
            InvitedByFriend = friend,
        };

    public static MyWaitingForMatchPopupRequest CreateGlobalWaitRequest(Action cancel) =>
        new(PopupState.WaitingForGlobalMatch) { RightButtonAction = cancel };

    public static MyWaitingForMatchPopupRequest CreateNotAuthenticatedRequest() => new(PopupState.NonAuthenticated);
}
