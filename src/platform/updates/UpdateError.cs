/*
 * Outcome handed to IUpdateService callbacks; ServerUpdateService also answers None without a
 * server.
 */
namespace XQ.Platform;

public enum UpdateError
{
    None = 0,
    ErrorServiceUnavailable = 1,
    ErrorUpdateNotAllowed = 2,
    ErrorDownloadNotPresent = 3,
    ErrorUserCanceled = 10,
}
