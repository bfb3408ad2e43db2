namespace XQ.Model;

/// <summary>Of the training game: the gym, with nobody watching and nothing at stake.</summary>
public sealed class MyTutorialMatchStartParameters()
    : MyBaseMatchStartParameters(TutorialGameArenaIdentifier, crowdIdentifier: "", countScore: false)
{
    public const string TutorialGameArenaIdentifier = "boxing_gym_tutorial";

    public static bool IsHomeTeam => false;
}
