using System.Globalization;

namespace XQ.Model;

public sealed record MyAnalyticsParameterInt(string ParameterName, int ParameterValue) : MyAnalyticsParameter(ParameterName)
{
    public override string GetValueAsString() => ParameterValue.ToString(CultureInfo.InvariantCulture);
}
