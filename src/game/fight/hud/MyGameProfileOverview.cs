/*
 * Fills a card from whichever kind of profile it is given. Initialize stores the profile and the
 * managers, settles the flag and calls UpdateVisuals, which can be called again to read the name,
 * character, record and friendship afresh. The profile's type decides where the wins and losses
 * come from, whether the invite button shows and which request a click sends.
 */
using XQ.AssetCollections;
using XQ.Localization;
using XQ.Model;
using XQ.UserInterface;

namespace XQ.View;

/// <summary>
/// One fighter's card. A computer opponent's is made to pass for a person's, friend request and all; the sparring partner's
/// shows only his name.
/// </summary>
public sealed class MyGameProfileOverview : Component
{
    private MyBaseProfileData? _profile;
    private MyUnlockablesManager _unlockablesManager = null!;
    private MyFriendsManager _friendsManager = null!;

    public required bool HomeTeam { get; init; }

    public required Image CharacterImage { get; init; }

    public required Image FlagImage { get; init; }

    public required MyXQText DisplayNameText { get; init; }

    public required MyXQText WinsText { get; init; }

    public required MyXQText LossesText { get; init; }

    public required Button InviteFriendButton { get; init; }

    /// <summary>
    /// The kinds keep their totals in different places; a profile of none of them counts as 0 wins
    /// and 0 losses.
    /// </summary>
    private (int Wins, int Losses) Record => _profile switch
    {
        MyProfileData player => (player.Statistics.GamesWon.Value, player.Statistics.GamesLost.Value),
        MyAIProfileData computer => (computer.TotalWins, computer.TotalLosses),
        MyPublicProfileData remote => (remote.TotalWins, remote.TotalLosses),
        _ => default,
    };

    /// <summary>
    /// A remote player needs a non-empty ID and must not be a friend already; GetFriend is asked on
    /// each read, so a later refresh takes a new friendship into account.
    /// </summary>
    private bool CanBeBefriended => _profile switch
    {
        MyAIProfileData => true,
        MyPublicProfileData { PlayerID: not "" } remote => _friendsManager.GetFriend(remote.PlayerID) is null,
        _ => false,
    };

    public void Initialize(MyBaseProfileData profile, MyUnlockablesManager unlockablesManager, MyFriendsManager friendsManager)
    {
        (_profile, _unlockablesManager, _friendsManager) = (profile, unlockablesManager, friendsManager);
        // A missing country is replaced by a random one here and not in UpdateVisuals, so that the
        // flag does not change when the card is refreshed.
        var country = string.IsNullOrWhiteSpace(profile.TwoLetterISOCountryCode)
            ? MyLocalization.GetRandomRegionInfo().TwoLetterISORegionName
            : profile.TwoLetterISOCountryCode;
        FlagImage.Sprite = MyCountryFlagAssetCollection.GetAsset(country.ToLowerInvariant());
        FlagImage.Owner.SetActive(profile is not MySparringPartnerProfileData);
        UpdateVisuals();
    }

    public void UpdateVisuals()
    {
        // The card can be refreshed before Initialize, when the managers are not set either.
        if (_profile is null)
            return;

        var character = _unlockablesManager.GetCharacter(_profile.CharacterStringIdentifier);
        CharacterImage.Sprite = character?.GetTemplate(HomeTeam)?.CurrentSprite;
        DisplayNameText.SetText(MyLocalizedString.Literal(_profile.Nickname));
        WinsText.SetText(MyLocalization.Key("fights_won"), MyLocalizedString.Integer(Record.Wins));
        LossesText.SetText(MyLocalization.Key("fights_lost"), MyLocalizedString.Integer(Record.Losses));
        InviteFriendButton.Owner.SetActive(CanBeBefriended);
    }

    /// <summary>
    /// Subscribing on creation, not in Initialize, keeps one click to one request even if the card
    /// is initialized again.
    /// </summary>
    protected override void OnCreated() => InviteFriendButton.ClickedEvent += OnAddFriendClicked;

    private void OnAddFriendClicked()
    {
        // After a real request the button stays until the next refresh asks for the friendship;
        // after the other kind it is hidden at once.
        if (_profile is MyPublicProfileData remote)
        {
            _friendsManager.TrySendFriendRequest(remote.PlayerID);
        }
        else
        {
            _friendsManager.SendFakeFriendRequest();
            InviteFriendButton.Owner.SetActive(false);
        }
    }
}
