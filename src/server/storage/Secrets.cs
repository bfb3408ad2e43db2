using System.Security.Cryptography;
using System.Text;

namespace XQ.Server;

internal static class Secrets
{
    public static string NewToken() => RandomNumberGenerator.GetHexString(48, lowercase: true);

    /// <summary>A plain hash is enough: every secret here is long and random, never a password.</summary>
    public static byte[] Hash(string secret) => SHA256.HashData(Encoding.UTF8.GetBytes(secret));
}
