using System.Globalization;

namespace XQ.Model;

public sealed record MyAnalyticsParameterLong(string ParameterName, long ParameterValue) : MyAnalyticsParameter(ParameterName)
{
    public override string GetValueAsString() => ParameterValue.ToString(CultureInfo.InvariantCulture);
}
