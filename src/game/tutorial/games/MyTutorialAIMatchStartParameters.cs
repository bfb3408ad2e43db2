namespace XQ.Model;

/// <summary>Of the tutorial match: the gym, and the easiest opponent that there is.</summary>
public sealed class MyTutorialAIMatchStartParameters(MyProfileData player, MyGameProperties properties)
    : MyAIMatchStartParameters(
        player, properties, overrideArena: MyTutorialMatchStartParameters.TutorialGameArenaIdentifier, overrideDifficulty: 0);
