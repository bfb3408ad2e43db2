/*
 * Keeps a hat aligned with a fighter's head by listening to two events of the fighter's view. A
 * new body sprite only moves the hat, while a change of animation, facing or visibility also swaps
 * its sprite and copies the blink. Initialize subscribes, and FlyAway or destruction ends the link
 * through StopFollowing. A null _hat means that there is nothing to follow, either because none
 * was given or because it has flown. Subclasses supply the offsets.
 */
using XQ.Enums;
using XQ.Model;

namespace XQ.View;

/// <summary>Sits on a fighter's head frame by frame, blinks with it, and flies off when it is knocked out.</summary>
public abstract class MyHatViewBase(MyHatParts parts) : Component
{
    private const int FlyingSortingOrder = -1000;

    private MyUnlockableHat? _hat;
    private MyPlayerEntityBaseView _playerEntityView = null!;

    protected SpriteRenderer HatSpriteRenderer => parts.HatSpriteRenderer;

    private EMyOrientation Facing => _playerEntityView.ViewOrientation;

    public void Initialize(MyUnlockableHat? hat, MyPlayerEntityBaseView playerEntityView)
    {
        if (hat is null)
        {
            Owner.SetActive(false);
            return;
        }

        (_hat, _playerEntityView) = (hat, playerEntityView);
        playerEntityView.AnimatedSprite.AnimatedCharacterSpriteUpdatedEvent += UpdateView;
        playerEntityView.EntityActiveAnimationUpdatedEvent += OnEntityAnimationUpdated;
    }

    /// <summary>Only the first call counts.</summary>
    public void FlyAway()
    {
        if (_hat is null)
            return;

        // Must come before the renderer changes below, or a later event of the view could hide the
        // hat or pull it back in mid-flight.
        StopFollowing();
        parts.RingAreaSpriteSorter.Enabled = parts.GlovesRenderer.Enabled = false;
        (HatSpriteRenderer.Enabled, HatSpriteRenderer.SortingOrder) = (true, FlyingSortingOrder);
        Owner.Detach();
        StartRoutine(parts.Flight.Fly(Owner, Facing.GetOppositeOrientation()));
    }

    /// <summary>For each facing, the way from the top of the head to the hat.</summary>
    protected abstract IReadOnlyList<Vector2> GetOffsets(MyUnlockableHat hat);

    protected override void OnDestroyed() => StopFollowing();

    private void StopFollowing()
    {
        _hat = null;
        // The view is still null when the fighter has no hat. Unsubscribing again on destruction
        // after a flight does nothing.
        _playerEntityView?.AnimatedSprite.AnimatedCharacterSpriteUpdatedEvent -= UpdateView;
        _playerEntityView?.EntityActiveAnimationUpdatedEvent -= OnEntityAnimationUpdated;
    }

    private void OnEntityAnimationUpdated()
    {
        SetOrientation(Facing);
        HatSpriteRenderer.Enabled = parts.GlovesRenderer.Enabled = _playerEntityView.RendererActive;
        // A mere turn starts no new animation, so the hat is moved here rather than at the next
        // body sprite.
        UpdateView(_playerEntityView.AnimatedSprite.CurrentHeadAttachedObjectOffset);
    }

    /// <summary>
    /// A facing for which the hat has no sprite keeps the one already shown.
    /// </summary>
    private void SetOrientation(EMyOrientation facing) =>
        HatSpriteRenderer.Sprite = _hat?.Sprites.ElementAtOrDefault((int)facing) ?? HatSpriteRenderer.Sprite;

    private void UpdateView(Vector2 headOffset)
    {
        var body = _playerEntityView.AnimatedSprite;
        (parts.GlovesRenderer.Sprite, parts.GlovesRenderer.FlipX) = (body.RaisedGloves, body.SpriteRenderer.FlipX);
        if (_hat is not null && GetOffsets(_hat) is var offsets && (int)Facing < offsets.Count)
            Owner.LocalPosition = headOffset + offsets[(int)Facing];
    }
}
