namespace XQ.Enums;

/// <summary>In the order in which a player meets them. The save holds both the names and the numbers.</summary>
public enum EMyTutorial
{
    None = -1,
    IntroductionTutorial,
    AskForNameTutorial,
    HeartsTutorial,
    PurchaseArenaTutorial,
    UnlockedEmotesTutorial,
}
