using System.Security.Cryptography;
using System.Text;

namespace XQ.Protocol;

/// <summary>
/// Random tokens and hashes of them, made without the runtime's cryptography where it can be done as safely: on Linux
/// that loads the system's crypto library, some 5 MB resident, and every start asks for a token and two hashes, signed
/// in or not.
/// </summary>
public static class Secrets
{
    private const int TokenBytes = 24;

    /// <summary>48 lowercase hexadecimal digits.</summary>
    public static string NewToken() => Convert.ToHexStringLower(RandomBytes(TokenBytes));

    /// <summary>From the system's secure source: on Linux the kernel's, which is what the runtime would ask too.</summary>
    public static byte[] RandomBytes(int count)
    {
        var bytes = new byte[count];
        if (!OperatingSystem.IsLinux())
        {
            RandomNumberGenerator.Fill(bytes);
            return bytes;
        }

        using var source = new FileStream("/dev/urandom", FileMode.Open, FileAccess.Read, FileShare.ReadWrite, bufferSize: 0);
        source.ReadExactly(bytes);
        return bytes;
    }

    /// <summary>The SHA-256 of the text's UTF-8. A plain hash is enough: every secret hashed is long and random, never a password.</summary>
    public static byte[] Hash(string secret) => Sha256.Of(Encoding.UTF8.GetBytes(secret));
}
