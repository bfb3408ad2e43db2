/*
 * Wires the server together: the constructor opens the database, creates the services in the order
 * in which they need one another, and maps each operation to its handler. Requests then enter
 * through Router, which shares its Sessions with Accounts. Disposing the backend closes the
 * database, so the router must have stopped handling requests by then.
 */
namespace XQ.Server;

/// <summary>Builds the services over one database, and says which of them answers which call.</summary>
internal sealed class Backend : IDisposable
{
    private readonly Database _database;

    public Backend(ServerOptions options)
    {
        // One clock for the services that need the time, so that they agree on it.
        var time = options.Time;
        var tagNamespace = Wire.TagNamespace(options.TitleId);
        // Without a version in the options the server's own is announced, and the page stays null
        // if none was given.
        var latestVersion = new LatestVersion(options.LatestVersion ?? ServerHost.Version, options.DownloadPage?.AbsoluteUri);

        _database = Database.Open(options.DataDirectory, options.LogError);
        var sessions = new Sessions(_database, time);
        var challenges = new LoginChallenges(time);
        var accounts = new Accounts(_database, sessions, challenges, new ServerNames(options.PublicNames), options.TitleId, time);
        var userData = new UserDataStore(_database);
        // The player events and the matchmaker must hold this same object. It is given no
        // database, so with two of them neither side would see what the other recorded.
        var matches = new MatchHistory(time);
        var events = new PlayerEvents(_database, matches, time);
        var push = new PushHub(_database, time);
        var friends = new Friendships(_database, accounts, tagNamespace, time);
        var leaderboard = new Leaderboard(_database, tagNamespace);
        var functions = new CloudFunctions(friends, new Invitations(friends, userData, push, time), leaderboard, events);
        var matchmaker = new Matchmaker(matches, time);

        Router = new Router(_database, sessions, options.Proxies, options.LogError);
        // Handlers with a single parameter are not told which player is calling; those with two
        // get the player first.
        Router.Map(Operations.GetLoginChallenge, _ => challenges.Issue());
        Router.MapByAddress(Operations.LoginWithAuthCode, accounts.Login);
        Router.MapByAddress(Operations.LoginWithCustomId, accounts.Login);
        Router.Map(Operations.GetAccountInfo, (player, _) => accounts.GetInfo(player));
        Router.Map(Operations.UpdateUserTitleDisplayName, accounts.Rename);
        Router.Map(Operations.GetUserData, userData.Get);
        Router.Map(Operations.UpdateUserData, userData.Update);
        Router.Map(Operations.WritePlayerEvent, events.Write);
        Router.Map(Operations.ExecuteCloudScript, functions.Execute);
        Router.Map(Operations.GetLeaderboard, (_, request) => leaderboard.Top(request));
        Router.Map(Operations.GetLeaderboardAroundPlayer, leaderboard.Around);
        Router.Map(Operations.CreateMatchmakingTicket, matchmaker.Create);
        Router.Map(Operations.GetMatchmakingTicket, matchmaker.GetTicket);
        Router.Map(Operations.GetMatch, matchmaker.GetMatch);
        Router.Map(Operations.CancelAllMatchmakingTicketsForPlayer, matchmaker.Cancel);
        Router.Map(Operations.AndroidDevicePushNotificationRegistration, push.Register);
        Router.Map(Operations.GetLatestVersion, _ => latestVersion);
        Router.MapHeld(Operations.WaitForPush, push.Wait);
        Router.MapForm(Wire.ReportPath, new Reports(_database, time).Accept);
    }

    public Router Router { get; }

    public void Dispose() => _database.Dispose();
}
