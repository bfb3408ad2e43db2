using XQ.Localization;

namespace XQ.Model;

/// <summary>
/// The trainee of the training game, by the name that the coach gives him. He is nobody's account: no flag, no record,
/// and nobody to befriend.
/// </summary>
public sealed class MySparringPartnerProfileData : MyBaseProfileData
{
    public MySparringPartnerProfileData()
    {
        Nickname = MyLocalization.Key("sparring_partner_name").Value ?? "";
        CharacterStringIdentifier = MyUnlockablesManager.DefaultCharacterIdentifierKey;
        HatStringIdentifier = MyTutorialGameBehaviour.HomeTeamTraineeHat;
    }
}
