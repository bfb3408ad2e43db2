using XQ.Enums;

namespace XQ.Model;

/// <summary>An amount of one currency. It never changes; arithmetic with an amount of another currency has no effect.</summary>
public sealed record MyCurrency(EMyCurrencyType CurrencyType, decimal Value)
{
    public static decimal operator +(MyCurrency a, decimal b) => a.Value + b;

    public static decimal operator -(MyCurrency a, decimal b) => a.Value - b;

    public static decimal operator *(MyCurrency a, decimal b) => a.Value * b;

    public static decimal operator /(MyCurrency a, decimal b) => a.Value / b;

    public static decimal operator +(MyCurrency a, MyCurrency b) => a.CurrencyType == b.CurrencyType ? a + b.Value : a.Value;

    public static decimal operator -(MyCurrency a, MyCurrency b) => a.CurrencyType == b.CurrencyType ? a - b.Value : a.Value;

    public static decimal operator *(MyCurrency a, MyCurrency b) => a.CurrencyType == b.CurrencyType ? a * b.Value : a.Value;

    public static decimal operator /(MyCurrency a, MyCurrency b) => a.CurrencyType == b.CurrencyType ? a / b.Value : a.Value;

    /// <summary>
    /// Goes by the absolute amount, as <see cref="Subtract"/> does, so a negative price can never pay the player.
    /// </summary>
    public MyCurrency Add(decimal amount) => this with { Value = this + Math.Abs(amount) };

    public MyCurrency Subtract(decimal amount) => this with { Value = this - Math.Abs(amount) };

    public MyCurrency Multiply(decimal factor) => this with { Value = this * factor };
}
