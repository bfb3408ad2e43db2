/*
 * Checks that waiting push polls cost the server no threads. A thousand devices hold polls open
 * while two players become friends and one invites the other; the invitation must reach the
 * invited player's device within ten seconds. The server runs in the test's own process, so its
 * thread pool can be measured directly.
 */
using System.Net.Http.Json;
using System.Text.Json.Nodes;

namespace XQ.Server.Tests;

public sealed class PushTests : IDisposable
{
    private const int HeldPolls = 1000;

    private readonly TestServer _server = new();
    private readonly HttpClient _http = new(new SocketsHttpHandler { UseProxy = false });

    public void Dispose()
    {
        _http.Dispose();
        _server.Dispose();
    }

    /// <summary>A poll that held a thread would leave the last device waiting for the pool to grow a thousand threads.</summary>
    [Fact]
    public async Task A_message_reaches_its_device_while_a_crowd_holds_polls_without_holding_threads()
    {
        using var stop = new CancellationTokenSource();
        // ToList sends all requests now; the query alone would send none until it was enumerated.
        var crowd = Enumerable.Range(0, HeldPolls)
            .Select(number => _http.PostAsJsonAsync(
                _server.Address.Resolve(Operations.WaitForPush.Path), new PushDevice($"a device in the crowd {number}"), stop.Token))
            .ToList();

        var (ann, bob) = (_server.Login("ann"), _server.Login("bob"));
        var device = new PushDevice("the-push-token-of-bob");
        bob.Call(Operations.AndroidDevicePushNotificationRegistration, device);
        // The invitation below depends on a registered device, a compatible version and a request
        // from each side.
        bob.Store("LastGameVersion", "1.7.3", isPublic: true);
        ann.Run("sendFriendRequest", bob.Id);
        bob.Run("sendFriendRequest", ann.Id);
        var delivery = _http.PostAsJsonAsync(_server.Address.Resolve(Operations.WaitForPush.Path), device, stop.Token);
        ann.Run("inviteToMatch", new JsonObject { ["targetPlayFabId"] = bob.Id, ["ourGameVersion"] = "1.7.0" });

        using var reply = await delivery.WaitAsync(TimeSpan.FromSeconds(10), TestContext.Current.CancellationToken);
        var messages = await reply.EnsureSuccessStatusCode().Content.ReadFromJsonAsync(
            ProtocolJson.Default.PushMessages, TestContext.Current.CancellationToken);
        Assert.Equal("FriendMatchInvite", Assert.Single(messages!.Messages)["action"]);
        // At most 200 threads for 1000 held polls, so the polls cannot each occupy one.
        Assert.InRange(ThreadPool.ThreadCount, 1, HeldPolls / 5);
        Assert.All(crowd, poll => Assert.False(poll.IsCompleted));

        // Cancels the held polls and waits for them to end before the client and server are
        // disposed.
        await stop.CancelAsync();
        await Assert.ThrowsAnyAsync<OperationCanceledException>(() => Task.WhenAll(crowd));
    }
}
