using System.Buffers.Text;
using System.Security.Cryptography;
using System.Text;

namespace XQ.Protocol;

/// <summary>
/// Proof of holding an account's private key: the public key, and a signature over a challenge and the host that set it.
/// </summary>
/// <param name="PublicKey">The point on the P-256 curve, x then y.</param>
/// <param name="Host">As the game called it. A server cannot choose it, and so cannot use the code anywhere else.</param>
public sealed record AuthCode(byte[] PublicKey, string Host, string Challenge)
{
    private const int CoordinateLength = 32;
    private const char Separator = ' ';

    public static ECCurve Curve => ECCurve.NamedCurves.nistP256;

    public static string Sign(ECDsa key, string host, string challenge)
    {
        var point = key.ExportParameters(includePrivateParameters: false).Q;
        var signature = key.SignData(SignedBytes(host, challenge), HashAlgorithmName.SHA256);
        var publicKey = Base64Url.EncodeToString([.. point.X!, .. point.Y!]);
        return string.Join(Separator, publicKey, Base64Url.EncodeToString(signature), host, challenge);
    }

    /// <summary>Null unless the code is well formed and its signature holds. The rest is the server's to judge.</summary>
    public static AuthCode? Verify(string code)
    {
        if (code.Split(Separator, 4) is not [var publicKeyText, var signatureText, var host, var challenge])
            return null;
        try
        {
            var publicKey = Base64Url.DecodeFromChars(publicKeyText);
            if (publicKey.Length != 2 * CoordinateLength)
                return null;
            var point = new ECPoint { X = publicKey[..CoordinateLength], Y = publicKey[CoordinateLength..] };
            using var key = ECDsa.Create(new ECParameters { Curve = Curve, Q = point });
            var signature = Base64Url.DecodeFromChars(signatureText);
            var holds = key.VerifyData(SignedBytes(host, challenge), signature, HashAlgorithmName.SHA256);
            return holds ? new AuthCode(publicKey, host, challenge) : null;
        }
        catch (Exception error) when (error is FormatException or CryptographicException or PlatformNotSupportedException)
        {
            return null;
        }
    }

    private static byte[] SignedBytes(string host, string challenge) =>
        Encoding.UTF8.GetBytes(string.Join(Separator, "xq-boxing-login", host, challenge));
}
