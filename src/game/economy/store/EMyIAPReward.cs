/*
 * Selects what a product gives: Currency takes its type and amount from the metadata, the others
 * map to fixed rewards.
 */
namespace XQ.Enums;

public enum EMyIAPReward
{
    Currency = 0,
    GlovesPackXXL = 1,
    RemoveAds = 2,
    StarterPack = 3,
    SoftlaunchPreRegistration = 4,
}
