namespace XQ.Protocol;

/// <summary>The numbers travel over the wire and are shown to players, so they never change.</summary>
public enum ErrorCode
{
    Unknown = 1,
    ServiceUnavailable = 2,
    TimedOut = 3,
    InvalidReply = 4,

    InvalidRequest = 100,
    RequestTooLarge = 101,
    NotFound = 102,
    OutOfOrder = 103,
    LimitExceeded = 104,
    InternalError = 105,
    EventRateLimitExceeded = 106,

    NotAuthenticated = 200,
    InvalidAuthCode = 201,
    AccountNotFound = 202,
    InvalidTitleId = 203,
    NotAuthorized = 204,
    SignInRateLimitExceeded = 205,
    AccountCreationRateLimitExceeded = 206,

    MatchmakingRateLimitExceeded = 2054,
}
