namespace XQ.Enums;

/// <summary>Where a reward comes from. Those of one tag are collected together.</summary>
public enum EMyRewardTag
{
    None = 0,
    EndOfRound = 1,
    Tutorial = 2,
    GlovesPackXXL = 3,
    IAPReward = 4,
    StarterPack = 5,
    GloveShop = 6,
}
