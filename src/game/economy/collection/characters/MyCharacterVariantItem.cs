/*
 * Shows one variant of a character with its picture, state and name and either its progress or its
 * price. Initialize binds the character and subscribes to everything the line depends on: the
 * chosen character, the variant's lock and each statistic its criteria track. Each of these events
 * redraws the whole line, and OnDestroyed removes the same handlers.
 */
using XQ.Localization;
using XQ.Model;
using XQ.Properties;
using XQ.UserInterface;

namespace XQ.Popups;

/// <summary>One line in the list of a character's variants, with how far the player is from it.</summary>
public sealed class MyCharacterVariantItem : Component
{
    private MyProfileData _profileData = null!;
    private MyUnlockablesManager _unlockablesManager = null!;

    public required Button Button { get; init; }

    /// <summary>Active while this is the variant on show.</summary>
    public required MyStateDrivenImage Background { get; init; }

    public required Image CharacterImage { get; init; }

    public required Image StateIcon { get; init; }

    public required MyXQText NameText { get; init; }

    public required MyXQText UnlockCriteriaText { get; init; }

    /// <summary>
    /// Null until Initialize, and read by Criteria, so the line cannot be drawn or destroyed
    /// properly before that call.
    /// </summary>
    public MyUnlockableCharacter LinkedCharacter { get; private set; } = null!;

    private IReadOnlyList<MyUnlockableUnlockCriteriaBaseProperties> Criteria => LinkedCharacter.BaseProperties.UnlockCriteria;

    /// <summary>
    /// Meant to be called once for each line: it adds handlers without removing earlier ones, so a
    /// second call would subscribe twice.
    /// </summary>
    public void Initialize(
        MyUnlockableCharacter character,
        MyProfileData profileData,
        MyUnlockablesManager unlockablesManager,
        Action<MyUnlockableCharacter> clickedCallback)
    {
        (LinkedCharacter, _profileData, _unlockablesManager) = (character, profileData, unlockablesManager);
        Button.ClickedEvent += () => clickedCallback(character);
        profileData.CharacterChangedEvent += UpdateVisuals;
        character.UnlockStatusChangedEvent += OnUnlockStatusChanged;
        // A criterion whose statistic does not resolve is passed over here; ProgressLine logs it
        // when the line is drawn.
        foreach (var criterion in Criteria)
            criterion.Resolve(profileData)?.TrackedStatisticChangedEvent += UpdateVisuals;

        UpdateVisuals();
    }

    protected override void OnDestroyed()
    {
        _profileData.CharacterChangedEvent -= UpdateVisuals;
        LinkedCharacter.UnlockStatusChangedEvent -= OnUnlockStatusChanged;
        // Resolves each statistic again instead of storing it, so this undoes the subscription as
        // long as Resolve gives the same object as before.
        foreach (var criterion in Criteria)
            criterion.Resolve(_profileData)?.TrackedStatisticChangedEvent -= UpdateVisuals;
    }

    private void OnUnlockStatusChanged(bool unlocked) => UpdateVisuals();

    private void UpdateVisuals()
    {
        CharacterImage.Sprite = LinkedCharacter.GetPreviewSprite();
        StateIcon.Sprite = LinkedCharacter.StateIcon(_profileData.CharacterStringIdentifier);
        NameText.SetText(MyLocalization.Key(LinkedCharacter.LocalizationKey));
        // Hidden when there are neither criteria nor a price. When there are both, the criteria
        // win and the price is not mentioned.
        UnlockCriteriaText.Owner.SetActive(Criteria.Count > 0 || LinkedCharacter.CanBePurchasedWithCurrency);
        if (Criteria.Count > 0)
        {
            UnlockCriteriaText.SetText(MyLocalizedString.Literal(string.Join("\n\n", Criteria.Select(ProgressLine))));
        }
        else if (LinkedCharacter is { CanBePurchasedWithCurrency: true, PurchaseCurrency: var (currency, price) })
        {
            UnlockCriteriaText.SetText(MyLocalization.Key("unlock_with_currency"),
                MyLocalizedString.Decimal(price), MyEnumLocalization.Get(currency));
        }
    }

    private string ProgressLine(MyUnlockableUnlockCriteriaBaseProperties criterion)
    {
        // An unknown statistic gives an empty entry instead of an exception, so the other criteria
        // are still listed.
        if (criterion.Resolve(_profileData) is not { } statistic)
        {
            Log.Error($"[CharacterVariantItem]: Unknown stat type for {criterion.Statistic} in update!");
            return "";
        }

        // For a value of 3 and a minimum of 10, the text gets the statistic's name, the
        // criterion's name, 3 and 10, in that order. The translation has to expect its arguments
        // so.
        return MyLocalization.Key(MyLocalization.GetAchieveCriteriaTypeKey(criterion)).TranslateFormatted(
            MyEnumLocalization.Get(criterion.Statistic),
            MyLocalization.GetUnlockCriteriaName(criterion, _unlockablesManager),
            MyLocalizedString.Integer(statistic.Value),
            MyLocalizedString.Double(criterion.MinimumValue));
    }
}
