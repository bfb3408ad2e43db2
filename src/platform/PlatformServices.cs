using System.Net;

namespace XQ.Platform;

/// <summary>
/// What a phone's hosted services would give the game. The host builds one for the whole process, hands it to the game,
/// and calls <see cref="Update"/> before every frame.
/// </summary>
public sealed class PlatformServices : IDisposable
{
    private readonly ServerConnection _connection;

    public PlatformServices(PlatformOptions options)
    {
        Settings = options.Settings;
        Mediation = new DnsEndPoint(
            Settings.MediationHost ?? options.Server?.Http.IdnHost ?? IPAddress.Loopback.ToString(),
            Settings.MediationPort ?? options.Server?.MediationPort ?? Wire.DefaultMediationPort);

        _connection = new ServerConnection(options.Server, options.RequestTimeout);
        SignIn = new AccountSignIn(options.DataDirectory, _connection);
        Push = new PushChannel(_connection);
        Analytics = new AnalyticsLog(options.DataDirectory, options.Time);
        Reports = new ReportEndpoint(_connection, Settings.ReportUrl ?? options.Server?.Resolve(Wire.ReportPath));
        Updates = new ServerUpdateService(_connection, options.OpenLink);
        Billing = new Billing(options.DataDirectory, options.Time);
        Ads = new AdService();
    }

    public DeploymentSettings Settings { get; }

    /// <summary>The UDP server that tells a player their public address.</summary>
    public DnsEndPoint Mediation { get; }

    public AccountSignIn SignIn { get; }

    public PushChannel Push { get; }

    public AnalyticsLog Analytics { get; }

    public ReportEndpoint Reports { get; }

    /// <summary>A host whose store can download in the background puts its own here, before the game starts.</summary>
    public IUpdateService Updates { get; set; }

    public Billing Billing { get; }

    public AdService Ads { get; }

    /// <summary>True while a call has no answer yet. The held push connection does not count.</summary>
    public bool HasRequestsInFlight => _connection.HasRequestsInFlight;

    /// <summary>A client with no login. Each start of the game takes its own, and disposes of it when it is released.</summary>
    public BackendClient CreateBackendClient() => new(_connection);

    /// <summary>Opens the connection in the background, so that the start-up does not wait for it.</summary>
    public void WarmUp() => _connection.Send(Operations.GetLatestVersion, Empty.Value, sessionToken: null, _ => { });

    /// <summary>Runs the callbacks of the calls that were answered since the last frame.</summary>
    public void Update()
    {
        _connection.DeliverAnswers();
        Billing.Update();
        Ads.Update();
    }

    /// <summary>
    /// Blocks until every call has its answer: for the last cloud push at quit, and for a clock that outruns the network.
    /// </summary>
    /// <returns>False when the time ran out first.</returns>
    public bool WaitForRequests(TimeSpan limit) => _connection.WaitForRequests(limit);

    public void Dispose()
    {
        Push.Dispose();
        SignIn.SignOut();
        _connection.Dispose();
    }
}
