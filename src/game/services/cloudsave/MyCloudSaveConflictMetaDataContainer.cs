/*
 * Fills one save's panel from its tree, for the conflict popup and for the confirmation that
 * follows. Initialize draws the fighter, nickname and totals from the profile node, then the date
 * and time from the tree's own push stamp. Both kinds of line end in Show, which joins a label and
 * a value in one localized format.
 */
using System.Globalization;
using XQ.Localization;
using XQ.Model;
using XQ.Storage;
using XQ.UserInterface;
using XQ.View;

namespace XQ.Popups;

/// <summary>What a player needs to recognise one save: its fighter, its record, and when it last went to the cloud.</summary>
public sealed class MyCloudSaveConflictMetaDataContainer : Component
{
    public required MyFighterPicture Fighter { get; init; }

    public required MyXQText NicknameText { get; init; }

    public required MyXQText TotalWinsText { get; init; }

    public required MyXQText TotalLossesText { get; init; }

    public required MyXQText DateText { get; init; }

    public required MyXQText TimeText { get; init; }

    public void Initialize(MyStorageDictionary root, MyUnlockablesManager unlockablesManager)
    {
        // The profile is needed only while the texts are filled, so it is released as soon as its
        // last value has been read.
        var profile = new MyProfileData(root.GetStorageDict(MyProfileData.StorageKey, registerIfNonExistent: false));
        Fighter.Show(profile.CharacterStringIdentifier, profile.HatStringIdentifier, unlockablesManager);
        NicknameText.SetText(MyLocalizedString.Literal(profile.Nickname));
        Show(TotalWinsText, "stat_total_wins", MyLocalizedString.Integer(profile.Statistics.GamesWon.Value));
        Show(TotalLossesText, "stat_total_losses", MyLocalizedString.Integer(profile.Statistics.GamesLost.Value));
        profile.Release();

        ShowPushTime(DateText, "date", root.LastSuccessfulPush, "dd-MMM-yyyy");
        ShowPushTime(TimeText, "time", root.LastSuccessfulPush, "HH:mm:ss");
    }

    private static void ShowPushTime(MyXQText text, string key, DateTimeOffset pushed, string format)
    {
        // A stamp in the Unix epoch year stands for no push, and hides the text. Only the year is
        // compared, so a stamp of zero milliseconds hides both date and time.
        text.Owner.SetActive(pushed.Year != DateTimeOffset.UnixEpoch.Year);
        Show(text, key, MyLocalizedString.Literal(pushed.ToString(format, CultureInfo.InvariantCulture)));
    }

    private static void Show(MyXQText text, string key, IMyLocalizedString value) =>
        text.SetText(MyLocalization.Key("key_val_semi"), MyLocalization.Key(key), value);
}
