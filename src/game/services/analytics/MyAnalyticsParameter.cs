namespace XQ.Model;

public abstract record MyAnalyticsParameter(string ParameterName)
{
    public static MyAnalyticsParameter Create(string name, int value) => new MyAnalyticsParameterInt(name, value);

    public static MyAnalyticsParameter Create(string name, long value) => new MyAnalyticsParameterLong(name, value);

    public static MyAnalyticsParameter Create(string name, double value) => new MyAnalyticsParameterDouble(name, value);

    public static MyAnalyticsParameter Create(string name, string value) => new MyAnalyticsParameterString(name, value);

    public abstract string GetValueAsString();
}
