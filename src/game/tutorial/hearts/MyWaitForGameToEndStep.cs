using XQ.Enums;
using XQ.Model;

namespace XQ.Tutorial.HeartsTutorial;

/// <summary>Won, lost or drawn. If the match is left before its end, the next tutorial match will do.</summary>
public sealed class MyWaitForGameToEndStep(MyModel model) : MyBaseTutorialStep
{
    public override IEnumerator<Wait> Progress()
    {
        yield return Wait.Until(() => model.Game is MyTutorialMatchGame { GameState.GameStatus: EMyGameStatus.Ended });
    }
}
