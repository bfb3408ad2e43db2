namespace XQ.Model;

public sealed record MyAnalyticsParameterString(string ParameterName, string ParameterValue) : MyAnalyticsParameter(ParameterName)
{
    public override string GetValueAsString() => ParameterValue;
}
