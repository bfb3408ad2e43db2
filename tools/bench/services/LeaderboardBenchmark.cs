/*
 * Times the same leaderboard request against two servers, one with 100,000 players and one with
 * 1,000, to see how its cost grows with the table. Each Board writes its rivals straight into a
 * database folder, starts a server on that folder, then signs in one more player who ranks last.
 * Run hands both request methods to Measure.Time with a limit of 2.
 */
using System.Net.Http.Json;
using XQ.Protocol;
using XQ.Server;

namespace XQ.Bench;

/// <summary>
/// A whole request over HTTP for the rows around the last player, whose rank is the dearest to find by counting.
/// </summary>
internal static class LeaderboardBenchmark
{
    public static Result Run()
    {
        using var large = new Board(players: 100_000);
        using var small = new Board(players: 1_000);
        return Measure.Time(large.RequestRows, small.RequestRows, limit: 2);
    }

    private sealed class Board : IDisposable
    {
        private const int Rows = 50;

        private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("xq-bench-");
        private readonly HttpClient _http = new(new SocketsHttpHandler { UseProxy = false });
        private readonly ServerHost _server;
        /// <summary>
        /// Positions count from zero, so among 1,000 players the last is 999.
        /// </summary>
        private readonly int _lastPosition;

        public Board(int players)
        {
            _lastPosition = players - 1;
            // One fewer than asked, since the login below creates the last player. The database is
            // closed again before the server opens the folder.
            AddRivals(players - 1);
            _server = ServerHost.Start(new ServerOptions(_folder.FullName));

            var login = Call(
                Operations.LoginWithCustomId, new CustomIdLoginRequest(Wire.DefaultTitleId, "bench", CreateAccount: true));
            _http.DefaultRequestHeaders.Authorization = new("Bearer", login.SessionToken);
            // Rivals draw their figure from 1 to 4999, so zero wins puts this player below them
            // all.
            Call(Operations.ExecuteCloudScript, new("pushLeaderboardData", new() { ["totalWins"] = 0, ["totalLosses"] = 0 }));
        }

        public void RequestRows()
        {
            var request = new LeaderboardRequest(StatisticNames.TotalWins, Rows);
            var rows = Call(Operations.GetLeaderboardAroundPlayer, request).Leaderboard;
            // A wrong or short answer must not be timed as if it were a good one.
            if (rows.Count != Rows || rows[^1].Position != _lastPosition)
                throw new InvalidOperationException("The server answered with the wrong rows.");
        }

        /// <summary>
        /// The server goes before the folder, because its database lies there.
        /// </summary>
        public void Dispose()
        {
            _http.Dispose();
            _server.Dispose();
            _folder.Delete(recursive: true);
        }

        private void AddRivals(int count)
        {
            using var database = Database.Open(_folder.FullName, Console.Error.WriteLine);
            var random = new Random(1);
            // One transaction covers all the inserts, and Sum is what makes the lazy range run
            // them.
            database.Transact(() => Enumerable.Range(0, count).Sum(number =>
            {
                var credential = Secrets.Hash($"rival {number}");
                var id = PlayerIds.From(credential);
                database.Execute($"INSERT INTO players VALUES ({id}, {credential}, 'Rival', 0)");
                return database.Execute($"INSERT INTO standings VALUES ({id}, {random.Next(1, 5000)}, 7, 'boxer', '')");
            })).GetAwaiter().GetResult();
        }

        private TReply Call<TRequest, TReply>(Operation<TRequest, TReply> operation, TRequest request)
        {
            // Blocks until the reply is there, so a timed call covers the whole exchange; an error
            // status throws.
            using var response = _http.PostAsJsonAsync(
                _server.Address.Resolve(operation.Path), request, operation.Request).Result;
            return response.EnsureSuccessStatusCode().Content.ReadFromJsonAsync(operation.Reply).Result!;
        }
    }
}
