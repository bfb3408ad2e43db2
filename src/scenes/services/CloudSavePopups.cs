/*
 * Lays out two popups for a clash between the save on this device and the one in the cloud:
 * Conflict sets both side by side with a button under each, and Confirmation shows one summary
 * with a warning and a way back. The layout calls hand over the elements they create through out
 * variables, and the component added last receives them. Values and reactions to clicks are not
 * set here.
 */
using XQ.Popups;

namespace XQ.Scenes;

public static class CloudSavePopups
{
    /// <summary>
    /// Both buttons share one caption key, so Named is what tells them apart.
    /// </summary>
    public static MyCloudSaveConflictPopup Conflict() =>
        Popup("cloud_conflict_title", 480,
            Text("cloud_conflict_info"),
            Row(
                Side(
                    "on_this_device",
                    Summary(out var device),
                    Button("keep_this_one", out var pickLocal).Named("keep_local_data")),
                Side("in_the_cloud", Summary(out var cloud), Button("keep_this_one", out var pickCloud).Named("keep_cloud_data")))
            .Spaced(10).Aligned(across: Align.Stretch))
        .Add(new MyCloudSaveConflictPopup
        {
            DeviceContainer = device,
            CloudContainer = cloud,
            PickLocalButton = pickLocal,
            PickCloudButton = pickCloud,
        });

    public static MyConfirmCloudSaveChoicePopup Confirmation() =>
        Popup(out var title, 300,
            Summary(out var summary),
            Text("cloud_choice_warning").Tinted(Colors.Coral),
            Buttons(Button("keep_it", out var confirm).Green(), Button("go_back", out var back).Purple()))
        .Add(new MyConfirmCloudSaveChoicePopup
        {
            TitleText = title,
            CloudSaveConflictMetaDataContainer = summary,
            ConfirmButton = confirm,
            BackButton = back,
        });

    private static UiRect Side(string titleKey, UiRect summary, UiRect button) =>
        Column(Text(titleKey).Heading(), summary, button.Green()).Padded(new Insets(0, 4, 0, 0)).Growing();

    /// <summary>
    /// Each call makes its own texts and component, so the two sides of Conflict can be filled
    /// separately. The well is returned for placing, the component through the out parameter.
    /// </summary>
    private static UiRect Summary(out MyCloudSaveConflictMetaDataContainer summary) =>
        Well(
            Text(out var nickname).Accented().OneLine(),
            Divider(),
            Row(
                FighterPictures.Whole(out var fighter),
                Column(
                    Text(out var wins).Left(),
                    Text(out var losses).Left(),
                    Text(out var date).Left().Faded(),
                    Text(out var time).Left().Faded())
                    .Spaced(3).Growing()))
        .With(out summary, new MyCloudSaveConflictMetaDataContainer
        {
            Fighter = fighter,
            NicknameText = nickname,
            TotalWinsText = wins,
            TotalLossesText = losses,
            DateText = date,
            TimeText = time,
        });
}
