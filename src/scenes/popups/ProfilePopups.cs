/*
 * Builds the profile popup and the one that asks for a name. The profile holds three pages in one
 * panel: the details, the nickname entry and the flag list. Each page is captured as a container
 * and given to MyProfilePopup with its controls, and both popups share NicknameEntry.
 */
using XQ.Popups;
using XQ.UserInterface;

namespace XQ.Scenes;

public static class ProfilePopups
{
    /// <summary>
    /// Both edit buttons read "change", so they are named after what they edit. The text for an
    /// empty search is attached to the list's frame and stretched over it, so it takes no room in
    /// the column and does not scroll.
    /// </summary>
    public static MyProfilePopup Profile() =>
        Popup("profile_title", 400,
            Column(
                Detail(Picture("ui/menu_profile"), out var nickname,
                    Button("edit", "change", out var editNickname).Named("edit_nickname")),
                Detail(Picture(out var flag).Zoomed(2), out var country,
                    Button("globe", "change", out var editCountry).Named("edit_country")))
            .As(out var main),
            Column(
                NicknameEntry(out var nicknameField),
                Buttons(Button("nickname_save", out var submit).Green(), Button("profile_back", out var keepNickname).Purple()))
            .As(out var nicknamePage),
            Column(
                Row(Field("search_country", out var search).Growing(),
                    Button("profile_back", out var keepFlag).Purple().Sized(64)),
                Recycler(out var flags, new MyProfilePopupFlagRecyclerView { RowTemplate = new(FlagRow) }).Sized(height: 230)
                    .With(Text(out var nothingFound).Faded().Stretched(new(24))))
            .As(out var flagPage))
        .Add(new MyProfilePopup
        {
            MainContainer = main,
            NicknameText = nickname,
            CountryText = country,
            CountryFlagImage = flag,
            EditNicknameButton = editNickname,
            EditCountryButton = editCountry,
            EnterNicknameContainer = nicknamePage,
            NicknameInputField = nicknameField,
            SubmitNicknameButton = submit,
            KeepNicknameButton = keepNickname,
            FlagContainer = flagPage,
            FlagSearchInputField = search,
            FlagRecyclerView = flags,
            NothingFoundText = nothingFound,
            CloseFlagSelectButton = keepFlag,
        });

    public static MyAskForNamePopup AskForName() =>
        Popup("ask_for_name_title", 340,
            NicknameEntry(out var field),
            Buttons(Button("ask_for_name_continue", out var proceed).Green()))
        .Add(new MyAskForNamePopup { NicknameInputField = field, ContinueButton = proceed });

    /// <summary>
    /// The picture gets a fixed 32 by 24, so the texts of both lines start at the same place
    /// whatever the picture. The text takes the free width and pushes the button to the right.
    /// </summary>
    private static UiRect Detail(UiRect picture, out MyXQText text, UiRect button) =>
        Row(picture.Sized(32, 24), Text(out text).Left().Growing(), button).Spaced(8).Padded(8).On("ui/well");

    /// <summary>
    /// Keeps the rule and the field together, so that a change to either shows in both popups.
    /// </summary>
    private static UiRect NicknameEntry(out InputField field) =>
        Column(Text("nickname_rule"), Field("nickname_hint", out field).Sized(220)).Spaced(8).Padded(0, 4);

    /// <summary>
    /// Passed to the recycler as a method that makes rows. The recycler takes its row length from
    /// the first one, so the height of 22, which replaces the 26 of ListRow, has to hold for every
    /// flag.
    /// </summary>
    private static MyFlagSelectorItem FlagRow() =>
        ListRow(out _, Picture(out var flag), Text(out var name).Left().OneLine().Growing()).Sized(height: 22)
            .Clickable(out var button)
            .Add(new MyFlagSelectorItem { SelectorImage = flag, CountryName = name, Button = button });
}
