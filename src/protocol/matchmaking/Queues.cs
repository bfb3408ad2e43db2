/*
 * Names the queues that ticket and match requests refer to.
 */
namespace XQ.Protocol;

public static class Queues
{
    public const string Public = "1v1";
    public const string Friend = "1v1-friend";
}
