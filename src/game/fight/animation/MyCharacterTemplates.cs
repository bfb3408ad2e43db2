using XQ.AssetCollections;
using XQ.Model;

namespace XQ.View;

public static class MyCharacterTemplates
{
    extension(MyUnlockableCharacter character)
    {
        /// <summary>The fighter that shows the character on one side of the ring.</summary>
        public MyFighterTemplate? GetTemplate(bool homeTeam) =>
            MyPlayerPrefabAssetCollection.GetAsset(homeTeam ? character.HomeTeamPrefabID : character.GuestTeamPrefabID);
    }
}
