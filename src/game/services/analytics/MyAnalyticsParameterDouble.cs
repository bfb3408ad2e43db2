using System.Globalization;

namespace XQ.Model;

public sealed record MyAnalyticsParameterDouble(string ParameterName, double ParameterValue) : MyAnalyticsParameter(ParameterName)
{
    public override string GetValueAsString() => ParameterValue.ToString(CultureInfo.InvariantCulture);
}
