namespace XQ.Server;

/// <summary>Ids that players read out to each other: ten characters, none of which looks like another.</summary>
internal static class PlayerIds
{
    private const string Alphabet = "0123456789ABCDEFGHJKMNPQRSTVWXYZ";
    private const int Length = 10;

    /// <summary>Depends on the credential alone, so that an account has the same id on every server.</summary>
    public static string From(byte[] credentialHash) =>
        string.Concat(credentialHash.Take(Length).Select(value => Alphabet[value % Alphabet.Length]));

    /// <summary>Forgives blanks around a typed id, small letters, and letters mistaken for 0 and 1.</summary>
    public static string Normalize(string typed) =>
        typed.Trim().ToUpperInvariant().Replace('O', '0').Replace('I', '1').Replace('L', '1');
}
