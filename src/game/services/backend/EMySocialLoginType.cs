namespace XQ.Enums;

/// <summary>Stored by number.</summary>
public enum EMySocialLoginType
{
    None = 0,
    DeviceUUID = 1,
    GooglePlayGames = 2,
}
