/*
 * Switches between three pages, the profile, a nickname editor and a country list with a search
 * field, of which ShowPage activates one at a time. The edit buttons open a page from the main
 * one, and submitting, keeping the name or choosing a flag leads back through ShowProfile. That
 * method rereads ProfileData, so a change has to be stored there before it is called. The list is
 * filtered anew from RegionInfos when the search text changes.
 */
using XQ.AssetCollections;
using XQ.Localization;
using XQ.UserInterface;
using static XQ.Localization.MyLocalization;
using static XQ.Localization.MyLocalizedString;
using static XQ.Popups.MyNickname;

namespace XQ.Popups;

/// <summary>The player's nickname and flag, and a page for changing each.</summary>
public sealed class MyProfilePopup : MyPopupBase
{
    public required SceneObject MainContainer { get; init; }

    public required MyXQText NicknameText { get; init; }

    public required MyXQText CountryText { get; init; }

    public required Image CountryFlagImage { get; init; }

    public required Button EditNicknameButton { get; init; }

    public required Button EditCountryButton { get; init; }

    public required SceneObject EnterNicknameContainer { get; init; }

    public required InputField NicknameInputField { get; init; }

    public required Button SubmitNicknameButton { get; init; }

    public required Button KeepNicknameButton { get; init; }

    public required SceneObject FlagContainer { get; init; }

    public required InputField FlagSearchInputField { get; init; }

    public required MyProfilePopupFlagRecyclerView FlagRecyclerView { get; init; }

    public required MyXQText NothingFoundText { get; init; }

    public required Button CloseFlagSelectButton { get; init; }

    public override void Initialize(MyModel model)
    {
        base.Initialize(model);
        EditNicknameButton.ClickedEvent += OnEditNicknameClicked;
        SubmitNicknameButton.ClickedEvent += OnSubmitNewNicknameClicked;
        NicknameInputField.SubmittedEvent += OnSubmitNewNicknameClicked;
        // Returns without Adopt, so the typed text is dropped; the editor starts from the stored
        // name the next time.
        KeepNicknameButton.ClickedEvent += ShowProfile;
        EditCountryButton.ClickedEvent += OnEditCountryClicked;
        FlagSearchInputField.ValueChangedEvent += OnSearchCountryValueChanged;
        CloseFlagSelectButton.ClickedEvent += OnCloseFlagSelectClicked;
    }

    public override void Open(MyPopupRequestBase request)
    {
        base.Open(request);
        ShowProfile();
    }

    /// <summary>
    /// Gives the notice to show, or null for an acceptable name. The blank test comes first, so 2
    /// spaces count as invalid rather than too short; otherwise 20 characters are too long, 2 are
    /// too short, and 3 to 19 pass.
    /// </summary>
    private static MyGenericPopupRequest? Refusal(string nickname) => nickname switch
    {
        _ when string.IsNullOrWhiteSpace(nickname) => MyGenericPopupRequest.Notice("invalid_nickname", "enter_nickname"),
        { Length: > MaxNickLength } =>
            MyGenericPopupRequest.Notice(Key("nickname_too_long"), Key("nickname_too_long_text", Integer(MaxNickLength))),
        { Length: < MinNickLength } =>
            MyGenericPopupRequest.Notice(Key("nickname_too_short"), Key("nickname_too_short_text", Integer(MinNickLength))),
        _ => null,
    };

    /// <summary>
    /// A blank search matches every region. Otherwise case is ignored and either the name or the
    /// code may contain the text, so "de" finds the code DE as well as a name such as Sweden.
    /// </summary>
    private static bool Matches(MyRegionInfo region, string search) => string.IsNullOrWhiteSpace(search)
        || region.DisplayName.Contains(search, StringComparison.OrdinalIgnoreCase)
        || region.TwoLetterISORegionName.Contains(search, StringComparison.OrdinalIgnoreCase);

    private void ShowPage(SceneObject page)
    {
        // Expects one of these three; another object would leave them all hidden.
        foreach (var container in new[] { MainContainer, EnterNicknameContainer, FlagContainer })
            container.SetActive(container == page);
    }

    private void ShowProfile()
    {
        var code = Model.ProfileData.TwoLetterISOCountryCode;
        // No match gives null, and the country line then shows the bare code.
        var region = RegionInfos.FirstOrDefault(region => region.TwoLetterISORegionName == code);
        NicknameText.SetText(Key("nickname_field"), Literal(Model.ProfileData.Nickname));
        CountryText.SetText(Key("country_field"), Literal(region?.DisplayName ?? code));
        CountryFlagImage.Sprite = MyCountryFlagAssetCollection.GetAsset(code.ToLowerInvariant());
        ShowPage(MainContainer);
    }

    private void OnEditNicknameClicked()
    {
        ShowPage(EnterNicknameContainer);
        NicknameInputField.Text = Model.ProfileData.Nickname;
        NicknameInputField.Focus();
    }

    private void OnSubmitNewNicknameClicked()
    {
        if (Refusal(NicknameInputField.Text) is { } refusal)
        {
            // The editor page stays active with the text as typed, and nothing is stored.
            OpenOnTop(refusal);
            return;
        }

        Adopt(Model, NicknameInputField.Text);
        ShowProfile();
    }

    private void OnEditCountryClicked()
    {
        ShowPage(FlagContainer);
        FlagSearchInputField.Text = "";
        FlagSearchInputField.Focus();
        // Fills the list now, since clearing a field that is already empty may raise no change
        // event.
        OnSearchCountryValueChanged(FlagSearchInputField.Text);
    }

    private void OnCloseFlagSelectClicked()
    {
        FlagSearchInputField.Text = "";
        ShowProfile();
    }

    private void OnSearchCountryValueChanged(string search)
    {
        FlagRecyclerView.Initialize(RegionInfos.Where(region => Matches(region, search)), OnFlagSelected);
        // Initialize has replaced the rows by now, so ItemCount is the number of matches for this
        // search.
        NothingFoundText.Owner.SetActive(FlagRecyclerView.ItemCount == 0);
        NothingFoundText.SetText(Key("nothing_found_for_search_criteria_format"), Literal(search));
    }

    private void OnFlagSelected(string code)
    {
        // Stored before the page changes, because ShowProfile reads the code back from
        // ProfileData.
        Model.ProfileData.TwoLetterISOCountryCode = code;
        OnCloseFlagSelectClicked();
    }
}
