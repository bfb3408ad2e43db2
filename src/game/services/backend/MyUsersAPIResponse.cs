using XQ.Enums;

namespace XQ.Model;

/// <summary>A reply made of a code and named texts, which travel as two arrays of equal length.</summary>
public sealed class MyUsersAPIResponse(
    EMyUsersAPIResponseCode responseCode, string[] responseParameterKeys, string[] responseParameterValues)
{
    public EMyUsersAPIResponseCode ResponseCode { get; } = responseCode;

    public MyUsersAPIResponseParameters Parameters =>
        field ??= new(responseParameterKeys.Zip(responseParameterValues).ToDictionary());
}
