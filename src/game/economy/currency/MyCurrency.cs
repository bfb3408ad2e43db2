using XQ.Enums;

namespace XQ.Model;

/// <summary>An amount of one currency.</summary>
public sealed record MyCurrency(EMyCurrencyType CurrencyType, decimal Value);
