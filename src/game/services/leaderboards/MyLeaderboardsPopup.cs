/*
 * Shows one of four views: the global ranking, the rows around the player, a sign-in page or a
 * no-data notice. Opening, a tab click, a refreshed cache and a change of sign-in status meet in
 * Request, which remembers the tab, lets DetermineContent swap the wish for what can be shown, and
 * passes the result to Show. The rows come from the lists held by the leaderboards manager.
 * _lastOpenTab keeps what was asked for and _lastContent what was shown; the two differ when a
 * ranking has too few rows or the player is signed out.
 */
using XQ.Enums;
using XQ.Model;
using XQ.UserInterface;

namespace XQ.Popups;

/// <summary>The best players, or those around this one, as they were last cached.</summary>
public sealed class MyLeaderboardsPopup : MySignInPopupBase
{
    private Content _lastContent;
    /// <summary>
    /// Set by requests for a ranking and left alone for NotAuthenticated or NoData, so casting it
    /// back to Content gives a ranking.
    /// </summary>
    private Tab _lastOpenTab;

    public enum Content
    {
        Global = 0,
        AroundPosition = 1,
        NotAuthenticated = 2,
        NoData = 3,
    }

    /// <summary>Each has the value of the content that it asks for.</summary>
    public enum Tab
    {
        Global = 0,
        AroundPosition = 1,
    }

    public required MyLeaderboardsRecyclerView RecyclerView { get; init; }

    public required MyXQButton GlobalButton { get; init; }

    public required MyXQButton AroundMyPositionButton { get; init; }

    public required SceneObject SignInContent { get; init; }

    public required SceneObject LeaderboardsContent { get; init; }

    public required SceneObject NoDataContent { get; init; }

    private MyLeaderboardsManager Boards => Model.LeaderboardsManager;

    public override void Initialize(MyModel model)
    {
        base.Initialize(model);
        GlobalButton.ClickedEvent += OnGlobalClicked;
        AroundMyPositionButton.ClickedEvent += OnAroundPositionClicked;
    }

    public override void Open(MyPopupRequestBase request)
    {
        base.Open(request);
        Request(((MyLeaderboardsPopupRequest)request).Content);
    }

    protected override void Subscribe()
    {
        Boards.LeaderboardsRefreshedEvent += OnLeaderboardsRefreshed;
        PlayFabManager.AuthenticationStatusChangedEvent += OnAuthenticationStatusChanged;
    }

    protected override void Unsubscribe()
    {
        Boards.LeaderboardsRefreshedEvent -= OnLeaderboardsRefreshed;
        PlayFabManager.AuthenticationStatusChangedEvent -= OnAuthenticationStatusChanged;
        base.Unsubscribe();
    }

    private void OnGlobalClicked() => Request(Content.Global);

    private void OnAroundPositionClicked() => Request(Content.AroundPosition);

    /// <summary>
    /// Asks for the tab again rather than for the view on screen, so a NoData notice gives way once
    /// the refreshed list has rows.
    /// </summary>
    private void OnLeaderboardsRefreshed() => Request((Content)_lastOpenTab);

    private void OnAuthenticationStatusChanged() => Request(_lastContent);

    private void Request(Content wanted)
    {
        if (wanted is Content.Global or Content.AroundPosition)
            _lastOpenTab = (Tab)wanted;
        Show(DetermineContent(wanted));
    }

    private Content DetermineContent(Content wanted)
    {
        switch (wanted)
        {
            // The guard covers both rankings and must stay first, or a signed-out player would be
            // shown cached rows.
            case Content.Global or Content.AroundPosition when !PlayFabManager.PlayFabAuthenticated:
                return Content.NotAuthenticated;
            case Content.Global:
                return Boards.GlobalEntries.Count > 0 ? wanted : Content.NoData;
            case Content.AroundPosition:
                // The player's own row alone is no ranking.
                return Boards.MyPositionEntries.Count > 1 ? wanted : Content.NoData;
            case Content.NotAuthenticated or Content.NoData:
                return wanted;
            default:
                Log.Error($"[{nameof(MyLeaderboardsPopup)}]: Invalid leaderboards content {wanted}!");
                return Content.NoData;
        }
    }

    private void Show(Content content)
    {
        _lastContent = content;
        SignInContent.SetActive(content == Content.NotAuthenticated);
        // Stays active for NoData as well, where the notice appears together with an emptied list.
        LeaderboardsContent.SetActive(content != Content.NotAuthenticated);
        NoDataContent.SetActive(content == Content.NoData);
        GlobalButton.ApplyStyle(StyleOf(Tab.Global));
        AroundMyPositionButton.ApplyStyle(StyleOf(Tab.AroundPosition));

        // Clears the rows first, since NoData and NotAuthenticated fill in nothing and would leave
        // the former ranking in the list.
        RecyclerView.Release();
        if (content == Content.Global)
        {
            Fill(Boards.GlobalEntries);
        }
        else if (content == Content.AroundPosition)
        {
            Fill(Boards.MyPositionEntries);
            // Index pairs each row with its position. When no row is the player's, FirstOrDefault
            // gives the default pair, whose Index is 0, so the target is the first row.
            RecyclerView.ScrollTo(Boards.MyPositionEntries.Index().FirstOrDefault(row => IsOwn(row.Item)).Index);
        }
    }

    /// <summary>
    /// Follows the tab asked for, not the content shown: when AroundPosition has just one entry,
    /// its button is still SoftGreen while NoData shows.
    /// </summary>
    private EMyXQButtonStyle StyleOf(Tab tab) => tab == _lastOpenTab ? EMyXQButtonStyle.SoftGreen : EMyXQButtonStyle.LightBlue;

    private bool IsOwn(MyLeaderboardsEntry entry) => entry.PlayFabID == PlayFabManager.PlayFabID;

    private void Fill(IReadOnlyList<MyLeaderboardsEntry> entries) =>
        RecyclerView.Initialize(Model.UnlockablesManager, Model.FriendsManager, entries);
}
