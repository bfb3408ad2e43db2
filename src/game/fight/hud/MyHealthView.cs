/*
 * The Initialize overload that is called decides whose fighter is followed, by subscribing to one
 * of two events of the game behaviour. When that event brings a fighter, OnEntitySet moves the
 * health subscription to it, sets the portrait, makes enough hearts and draws them. From then on
 * each health change redraws the row through ShowHealth.
 */
using XQ.AssetCollections;
using XQ.Localization;
using XQ.Model;
using XQ.UserInterface;
using XQ.Utils;

namespace XQ.View;

/// <summary>One fighter's name, face and hearts.</summary>
public sealed class MyHealthView : Component
{
    private const int HealthPerHeart = 2;

    private readonly List<Image> _healthIcons = [];
    private MyBaseGameBehaviour? _gameBehaviour;
    private MyPlayerEntityBaseModel? _playerEntityModel;

    public required UiRect HealthContainer { get; init; }

    public required Template<Image> HealthElementTemplate { get; init; }

    public required MyXQText PlayerNameText { get; init; }

    public required Image PortraitImage { get; init; }

    /// <summary>Takes the colour of the fighter's corner.</summary>
    public required MyStateDrivenImage HomeCorner { get; init; }

    /// <summary>A full, a half and an empty heart.</summary>
    public required IReadOnlyList<Sprite> HealthStateSprites { get; init; }

    public void SetCorner(bool home) => HomeCorner.SetState(home);

    /// <summary>Shows the local player's fighter.</summary>
    public void Initialize(MyBaseGameBehaviour gameBehaviour)
    {
        _gameBehaviour = gameBehaviour;
        PlayerNameText.SetText(MyLocalization.Key("you"));
        gameBehaviour.LocalPlayerEntitySetEvent += OnEntitySet;
    }

    /// <summary>Shows the opponent's fighter.</summary>
    public void Initialize(MyBaseProfileData opponent, MyBaseGameBehaviour gameBehaviour)
    {
        _gameBehaviour = gameBehaviour;
        PlayerNameText.SetText(MyLocalizedString.Literal(opponent.Nickname));
        gameBehaviour.OpponentEntitySetEvent += OnEntitySet;
    }

    protected override void OnDestroyed()
    {
        // Only one of these two was subscribed, depending on the overload; removing a handler that
        // was not added does nothing.
        _gameBehaviour?.LocalPlayerEntitySetEvent -= OnEntitySet;
        _gameBehaviour?.OpponentEntitySetEvent -= OnEntitySet;
        _playerEntityModel?.PlayerEntityHealthChangedEvent -= ShowHealth;
    }

    private void OnEntitySet(MyPlayerEntityBaseModel fighter)
    {
        // The event may bring another fighter later, and the former one must no longer change
        // these hearts.
        _playerEntityModel?.PlayerEntityHealthChangedEvent -= ShowHealth;
        _playerEntityModel = fighter;
        fighter.PlayerEntityHealthChangedEvent += ShowHealth;
        PortraitImage.Sprite = MyPlayerPrefabAssetCollection.GetAsset(fighter.PrefabID)?.Portrait;
        // Hearts from an earlier fighter are reused and only missing ones added. An odd maximum
        // rounds up: 5 health needs 3 hearts.
        while (_healthIcons.Count * HealthPerHeart < fighter.MaxHealth)
            _healthIcons.Add(HealthElementTemplate.Instantiate(HealthContainer));
        // Equal old and new values draw the hearts without a pop.
        ShowHealth(fighter.Health, fighter.Health);
    }

    private void ShowHealth(int oldHealth, int newHealth)
    {
        for (var i = 0; i < _healthIcons.Count; i++)
        {
            var sprite = SpriteOfHeart(i, newHealth);
            _healthIcons[i].Sprite = sprite;
            // Only a heart that looks different pops: from 6 to 5 health it is the third alone.
            if (sprite != SpriteOfHeart(i, oldHealth))
                _healthIcons[i].Owner.Pop();
        }
    }

    /// <summary>
    /// The index is the number of halves this heart lacks. With 3 health, heart 0 gives -1, clamped
    /// to 0 for full, heart 1 gives 1 for half, and heart 2 gives 3, clamped to 2 for empty.
    /// </summary>
    private Sprite SpriteOfHeart(int heart, int health) =>
        HealthStateSprites[Math.Clamp((heart + 1) * HealthPerHeart - health, 0, HealthPerHeart)];
}
