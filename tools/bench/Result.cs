namespace XQ.Bench;

/// <param name="Limit">The highest ratio that is acceptable.</param>
/// <param name="Details">The figures behind the ratio, for a person to read.</param>
internal sealed record Result(double Ratio, double Limit, string Details)
{
    public bool IsMet => Ratio <= Limit;
}
