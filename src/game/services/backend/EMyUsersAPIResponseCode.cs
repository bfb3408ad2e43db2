/*
 * Outcome codes for a MyUsersAPIResponse; an unset value reads as Unknown.
 */
namespace XQ.Enums;

public enum EMyUsersAPIResponseCode
{
    Unknown = 0,
    Success = 1,
    InvalidAction = 2,
    DBFail = 3,
}
