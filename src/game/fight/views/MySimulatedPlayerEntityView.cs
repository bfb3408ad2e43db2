/*
 * Dresses the menu's fighter from the profile, and again whenever the profile reports another
 * character or hat. Initialize subscribes and then applies both choices itself, because the events
 * tell only of later changes. The hat is placed anew with each body sprite, using the head offset
 * that comes with it, and also when the hat changes.
 */
using XQ.Enums;
using XQ.Model;

namespace XQ.View;

/// <summary>The player's fighter as it stands in the main menu, in whatever character and hat are chosen.</summary>
public sealed class MySimulatedPlayerEntityView : Component
{
    /// <summary>
    /// Index into the hat's sprites and offsets, as the fighter is only ever shown from the front.
    /// </summary>
    private const int Facing = (int)EMyOrientation.South;

    private MyUnlockablesManager _unlockablesManager = null!;
    private MyProfileData _profileData = null!;
    private MyUnlockableHat? _activeHat;

    public required MyAnimatedCharacterSprite AnimatedSprite { get; init; }

    public required SpriteRenderer HatRenderer { get; init; }

    public required MyMainMenuEmotesManagerView EmotesManagerView { get; init; }

    public void Initialize(MyUnlockablesManager unlockablesManager, MyProfileData profileData)
    {
        (_unlockablesManager, _profileData) = (unlockablesManager, profileData);
        EmotesManagerView.Initialize(profileData.EmoteDeck, unlockablesManager);
        AnimatedSprite.AnimatedCharacterSpriteUpdatedEvent += PlaceHat;
        profileData.CharacterChangedEvent += ApplyCharacter;
        profileData.HatChangedEvent += ApplyHat;
        ApplyCharacter();
        ApplyHat();
    }

    protected override void OnDestroyed()
    {
        AnimatedSprite.AnimatedCharacterSpriteUpdatedEvent -= PlaceHat;
        // The profile is null until Initialize has run.
        _profileData?.CharacterChangedEvent -= ApplyCharacter;
        _profileData?.HatChangedEvent -= ApplyHat;
    }

    private void ApplyCharacter()
    {
        AnimatedSprite.Stop(reset: true);
        var character = _unlockablesManager.GetCharacter(_profileData.CharacterStringIdentifier);
        // An unknown character, a missing home template and a missing idle animation all end in
        // the same log entry. The sprite then plays on with the frames it had.
        if (character?.GetTemplate(homeTeam: true)?.AnimationDefinition.FrontIdle is { } idle)
            AnimatedSprite.SetAnimationFramesTimesAndOffsets(idle);
        else
            Log.Error("[MySimulatedPlayerEntityView]: Could not load animation!");
        AnimatedSprite.Play();
    }

    private void ApplyHat()
    {
        _activeHat = _unlockablesManager.GetUnlockable<MyUnlockableHat>(_profileData.HatStringIdentifier);
        // Without a hat, or without a sprite for this facing, the renderer gets null and draws
        // nothing.
        HatRenderer.Sprite = _activeHat?.Sprites.ElementAtOrDefault(Facing);
        // A change of hat brings no new body sprite, so the offset is applied at once.
        PlaceHat(AnimatedSprite.CurrentHeadAttachedObjectOffset);
    }

    /// <summary>
    /// A missing hat or offset counts as zero, which leaves the renderer at the head offset itself.
    /// </summary>
    private void PlaceHat(Vector2 headOffset) =>
        HatRenderer.Owner.LocalPosition = headOffset + (_activeHat?.DirectionalOffsets.ElementAtOrDefault(Facing) ?? default);
}
