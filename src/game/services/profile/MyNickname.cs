namespace XQ.Popups;

/// <summary>What the two popups that ask for a nickname agree on.</summary>
internal static class MyNickname
{
    public const int MinNickLength = 3;
    public const int MaxNickLength = 19;

    public static void Adopt(MyModel model, string nickname)
    {
        if (model.GameServer.PlayFabManager is { PlayFabAuthenticated: true } backend)
            backend.UpdateDisplayName(nickname);
        model.ProfileData.Nickname = nickname;
    }
}
