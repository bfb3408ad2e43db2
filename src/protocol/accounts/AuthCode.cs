using System.Buffers.Text;
using System.Security.Cryptography;
using System.Text;

namespace XQ.Protocol;

/// <summary>Proof of holding an account's private key: the public key and a signature over a server's challenge.</summary>
/// <param name="PublicKey">The point on the P-256 curve, x then y.</param>
public sealed record AuthCode(byte[] PublicKey, string Challenge)
{
    private const int CoordinateLength = 32;

    public static ECCurve Curve => ECCurve.NamedCurves.nistP256;

    public static string Sign(ECDsa key, string challenge)
    {
        var point = key.ExportParameters(includePrivateParameters: false).Q;
        var signature = key.SignData(SignedBytes(challenge), HashAlgorithmName.SHA256);
        return $"{Base64Url.EncodeToString([.. point.X!, .. point.Y!])}.{Base64Url.EncodeToString(signature)}.{challenge}";
    }

    /// <summary>Null unless the code is well formed and its signature holds. The challenge is the server's to judge.</summary>
    public static AuthCode? Verify(string code)
    {
        if (code.Split('.', 3) is not [var publicKeyText, var signature, var challenge])
            return null;
        try
        {
            var publicKey = Base64Url.DecodeFromChars(publicKeyText);
            if (publicKey.Length != 2 * CoordinateLength)
                return null;
            var point = new ECPoint { X = publicKey[..CoordinateLength], Y = publicKey[CoordinateLength..] };
            using var key = ECDsa.Create(new ECParameters { Curve = Curve, Q = point });
            var holds = key.VerifyData(SignedBytes(challenge), Base64Url.DecodeFromChars(signature), HashAlgorithmName.SHA256);
            return holds ? new AuthCode(publicKey, challenge) : null;
        }
        catch (Exception error) when (error is FormatException or CryptographicException or PlatformNotSupportedException)
        {
            return null;
        }
    }

    private static byte[] SignedBytes(string challenge) => Encoding.UTF8.GetBytes($"xq-boxing login\n{challenge}");
}
