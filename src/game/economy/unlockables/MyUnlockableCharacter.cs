/*
 * Gives a character entry its identity, its two team prefabs and its preview picture. The preview
 * goes through the portrait collection by prefab, and GetAsset may return null.
 */
using XQ.AssetCollections;
using XQ.Enums;
using XQ.Properties;

namespace XQ.Model;

public class MyUnlockableCharacter(MyUnlockableCharacterProperties properties, MyUnlockablesManager unlockablesManager)
    : MyUnlockableBase(properties, unlockablesManager)
{
    public MyUnlockableCharacterProperties Properties { get; } = properties;

    public EMyUnlockableCharacter CharacterId => Properties.CharacterId;

    public EMyPlayerPrefab HomeTeamPrefabID => Properties.HomeTeamPrefabID;

    public EMyPlayerPrefab GuestTeamPrefabID => Properties.GuestTeamPrefabID;

    /// <summary>
    /// Callers that know only the base type get the home team's portrait.
    /// </summary>
    public override Sprite? GetPreviewSprite() => GetPreviewSprite(homeTeamVariant: true);

    public Sprite? GetPreviewSprite(bool homeTeamVariant) =>
        MyPlayerPortraitAssetCollection.GetAsset(homeTeamVariant ? HomeTeamPrefabID : GuestTeamPrefabID);
}
