/*
 * Shows a single character together with what it takes to unlock it. Initialize stores the model
 * before it calls Show, and the UpdateVisuals override adds the requirements to what the base
 * draws.
 */
using XQ.Localization;
using XQ.Model;
using XQ.Properties;
using XQ.UserInterface;

namespace XQ.Popups;

/// <summary>A character that has no variants.</summary>
public sealed class MySingleUnlockableCharacterInfoContent : MyCharacterInfoContentBase
{
    public required SceneObject RequirementsContainer { get; init; }

    public required MyXQText RequirementsText { get; init; }

    public void Initialize(MyUnlockableCharacter character, MyModel model)
    {
        Model = model;
        Show(character);
    }

    protected override void UpdateVisuals(MyUnlockableCharacter character)
    {
        base.UpdateVisuals(character);
        var criteria = character.BaseProperties.UnlockCriteria;
        // An unlocked character, or one without criteria, hides the whole container, so the text
        // set below is then not seen.
        RequirementsContainer.SetActive(!character.IsUnlocked && criteria.Count > 0);
        RequirementsText.SetText(
            MyLocalization.Key("unlocks_at"), MyLocalizedString.Literal(string.Join(", ", criteria.Select(Describe))));
    }

    /// <summary>
    /// The number comes first, then a space and the translated statistic; the caller joins several
    /// criteria with commas.
    /// </summary>
    private static string Describe(MyUnlockableUnlockCriteriaBaseProperties criterion) =>
        $"{MyLocalizedString.Double(criterion.MinimumValue).Translate()} "
        + MyEnumLocalization.Get(criterion.Statistic).Translate();
}
