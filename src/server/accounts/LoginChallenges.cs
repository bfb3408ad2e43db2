using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace XQ.Server;

/// <summary>
/// Makes an auth code good only once, and briefly. A challenge carries its own expiry and seal,
/// so issuing one costs no memory, and the player's clock does not matter.
/// </summary>
internal sealed class LoginChallenges(TimeProvider time)
{
    private static readonly TimeSpan Lifetime = TimeSpan.FromMinutes(1);

    // Drawn when the first player signs in, rather than at every start of the game, whose server is mostly never asked.
    private readonly Lazy<byte[]> _sealKey = new(() => Secrets.RandomBytes(32));
    private readonly HashSet<string> _redeemed = [];
    private readonly PriorityQueue<string, long> _redeemedByExpiry = new();

    public LoginChallenge Issue()
    {
        var expires = (time.GetUtcNow() + Lifetime).ToUnixTimeSeconds().ToString(CultureInfo.InvariantCulture);
        var nonce = Secrets.NewToken();
        return new LoginChallenge($"{expires}:{nonce}:{Seal(expires, nonce)}");
    }

    public bool TryRedeem(string challenge)
    {
        var now = time.GetUtcNow().ToUnixTimeSeconds();
        while (_redeemedByExpiry.TryPeek(out _, out var oldest) && oldest < now)
            _redeemed.Remove(_redeemedByExpiry.Dequeue());

        if (challenge.Split(':') is not [var expiresText, var nonce, var seal] || !SameText(seal, Seal(expiresText, nonce)))
            return false;
        var expires = long.Parse(expiresText, CultureInfo.InvariantCulture);
        if (expires < now || !_redeemed.Add(nonce))
            return false;
        _redeemedByExpiry.Enqueue(nonce, expires);
        return true;
    }

    private string Seal(string expires, string nonce) =>
        Convert.ToHexStringLower(HMACSHA256.HashData(_sealKey.Value, Encoding.UTF8.GetBytes($"{expires}:{nonce}")));

    private static bool SameText(string left, string right) =>
        CryptographicOperations.FixedTimeEquals(Encoding.UTF8.GetBytes(left), Encoding.UTF8.GetBytes(right));
}
