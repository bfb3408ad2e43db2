/*
 * Tells where a state stands; Terminated soon gives way to Completed, as the machine exits a
 * terminated state at once.
 */
namespace XQ.Enums;

public enum EMyExecutionState
{
    None = 0,
    Running = 1,
    Terminated = 2,
    Completed = 3,
}
