/*
 * Names the outcomes of a version comparison; none is 0, so a default value matches no member.
 */
namespace XQ.Enums;

public enum EMyGameVersionComparison
{
    Invalid = -1,
    Equal = 1,
    Lower = 2,
    Higher = 3,
}
