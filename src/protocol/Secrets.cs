using System.Security.Cryptography;
using System.Text;

namespace XQ.Protocol;

/// <summary>Random tokens and hashes of them, from the runtime's cryptography.</summary>
public static class Secrets
{
    private const int TokenBytes = 24;

    /// <summary>48 lowercase hexadecimal digits.</summary>
    public static string NewToken() => RandomNumberGenerator.GetHexString(2 * TokenBytes, lowercase: true);

    /// <summary>From the system's secure source.</summary>
    public static byte[] RandomBytes(int count) => RandomNumberGenerator.GetBytes(count);

    /// <summary>The SHA-256 of the text's UTF-8. A plain hash is enough: every secret hashed is long and random, never a password.</summary>
    public static byte[] Hash(string secret) => SHA256.HashData(Encoding.UTF8.GetBytes(secret));
}
