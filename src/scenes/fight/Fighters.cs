using XQ.Enums;
using XQ.View;

namespace XQ.Scenes;

public static class Fighters
{
    public static Dictionary<EMyPlayerPrefab, MyFighterTemplate> Templates() =>
        Enum.GetValues<EMyPlayerPrefab>().ToDictionary(id => id, id => new MyFighterTemplate(() => Definition(id)));

    private static IMyCharacterAnimationDefinition Definition(EMyPlayerPrefab id) =>
        Assets.Read<IMyCharacterAnimationDefinition>($"fighters/{GameContent.NameOf(id)}.json");
}
