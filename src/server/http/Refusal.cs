/*
 * Carries an error code and message from a failed check up to Router.Handle, which replies with
 * StatusCode and Error.
 */
using System.Diagnostics.CodeAnalysis;
using Microsoft.AspNetCore.Http;

namespace XQ.Server;

/// <summary>Ends a request with an error for its caller, and rolls back whatever the request had changed.</summary>
internal sealed class Refusal(ErrorCode code, string message) : Exception(message)
{
    public BackendError Error => new(code, Message);

    /// <summary>
    /// A code without an arm here is answered as 400, so a new one that means anything else needs
    /// its own.
    /// </summary>
    public int StatusCode => code switch
    {
        ErrorCode.NotAuthenticated or ErrorCode.InvalidAuthCode => StatusCodes.Status401Unauthorized,
        ErrorCode.NotAuthorized => StatusCodes.Status403Forbidden,
        ErrorCode.NotFound or ErrorCode.AccountNotFound => StatusCodes.Status404NotFound,
        ErrorCode.OutOfOrder => StatusCodes.Status409Conflict,
        ErrorCode.RequestTooLarge => StatusCodes.Status413PayloadTooLarge,
        ErrorCode.MatchmakingRateLimitExceeded or ErrorCode.SignInRateLimitExceeded
            or ErrorCode.AccountCreationRateLimitExceeded or ErrorCode.EventRateLimitExceeded =>
            StatusCodes.Status429TooManyRequests,
        ErrorCode.InternalError => StatusCodes.Status500InternalServerError,
        _ => StatusCodes.Status400BadRequest,
    };

    /// <summary>
    /// The attribute tells the compiler that the condition holds after the call, which lets
    /// Router.Handle use its nullable route.
    /// </summary>
    public static void Unless([DoesNotReturnIf(false)] bool condition, string message, ErrorCode code = ErrorCode.InvalidRequest)
    {
        if (!condition)
            throw new Refusal(code, message);
    }

    /// <summary>
    /// Both bounds are allowed, and null is refused even when min is 0. Length counts UTF-16 units,
    /// so one emoji may take two.
    /// </summary>
    public static void UnlessLength([NotNull] string? text, int min, int max, string name) =>
        Unless(text is not null && text.Length >= min && text.Length <= max, $"{name} must have {min} to {max} characters.");
}
