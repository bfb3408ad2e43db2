namespace XQ.Protocol;

public static class FriendshipTags
{
    public const string Accepted = "accepted";

    /// <summary>The player asked, and the other has not answered.</summary>
    public const string Outgoing = "outgoing";

    /// <summary>The other asked the player.</summary>
    public const string Incoming = "incoming";
}
