using XQ.AssetCollections;
using XQ.Enums;
using XQ.Model;
using XQ.Testing;
using XQ.View;

namespace XQ.Tests.Presentation;

/// <summary>The player's fighter in a ring of its own, where no computer interferes.</summary>
public sealed class FighterViewTests : IDisposable
{
    private const string Symmetric = "unlockable_character_default";
    private const string Asymmetric = "unlockable_character_karate";
    private const string Cap = "forward_cap_hat";

    private readonly Driver _game = Driver.AtMainMenu();
    private MySimulatedEditUIGame _ring = null!;
    private MyPlayerEntityBaseModel _fighter = null!;
    private MyPlayerEntityBaseView _view = null!;
    private SpriteRenderer _hat = null!;

    private string Frame => _view.AnimatedSprite.Current!.Name;

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(Symmetric, "", "idle_down", false, "south")]
    [InlineData(Symmetric, "A", "move_x_axis", false, "west")]
    [InlineData(Symmetric, "SD", "move_x_axis", true, "east")]
    [InlineData(Symmetric, "WD", "move_up", false, "north")]
    [InlineData(Symmetric, "DC", "blocking_x_axis", true, "east")]
    [InlineData(Symmetric, "DX", "kick_right", false, "east")]
    [InlineData(Asymmetric, "WA", "move_west", false, "west")]
    [InlineData(Asymmetric, "SA", "move_south", false, "south")]
    [InlineData(Asymmetric, "WX", "kick_north", false, "north")]
    public void Keys_choose_the_picture_and_the_hat_turns_with_it(
        string character, string keys, string picture, bool mirrored, string hat)
    {
        Enter(character);
        foreach (var key in keys)
            _game.Hold(Enum.Parse<Key>($"{key}")).Step(2);

        Assert.StartsWith(picture, Frame);
        Assert.Equal(mirrored, _view.AnimatedSprite.SpriteRenderer.FlipX);
        Assert.EndsWith(hat, _hat.Sprite!.Name);
    }

    [Fact]
    public void The_hat_is_on_the_head_in_every_frame_even_when_the_fighter_only_turns_round()
    {
        Enter(Symmetric);
        var offsets = _game.Model.UnlockablesManager.GetUnlockable<MyUnlockableHat>(Cap)!.DirectionalOffsets;
        foreach (var key in new[] { Key.D, Key.A, Key.X })
        {
            _game.Hold(key);
            for (var frame = 0; frame < 25; frame++, _game.Step())
            {
                var head = _view.AnimatedSprite.CurrentHeadAttachedObjectOffset;
                Assert.Equal(head + offsets[(int)_fighter.Orientation], _hat.Owner.LocalPosition);
            }
        }
    }

    [Fact]
    public void The_gloves_of_a_block_are_drawn_over_the_hat_for_as_long_as_it_is_held()
    {
        Enter(Symmetric);
        var gloves = _view.Owner.GetAllBelow<SpriteRenderer>().Single(renderer => renderer.Owner.Name == "Gloves");
        _game.Press(Key.D).Hold(Key.C).Step(3);
        Assert.Equal(("blocking_x_axis_gloves_0", true), (gloves.Sprite?.Name, gloves.FlipX));
        Assert.Equal(_hat.SortingOrder, gloves.SortingOrder);

        _game.Release(Key.C).Step(3);
        Assert.Null(gloves.Sprite);
    }

    [Fact]
    public void A_stunned_fighter_blinks_with_its_hat_and_both_show_again_however_the_blink_ends()
    {
        Enter(Symmetric);
        _fighter.SetStunned(0.05f);
        _game.WaitUntil(() => !_view.RendererActive);
        Assert.False(_hat.Enabled);

        _game.Wait(0.1f);
        Assert.True(_view.RendererActive && _hat.Enabled);
        Assert.Single(_game.Heard, "player_stun");
    }

    [Theory]
    [InlineData(Symmetric, Key.D, -2.4f)]
    [InlineData(Asymmetric, Key.A, 2.4f)]
    [InlineData(Symmetric, Key.W, 0)]
    public void A_knock_out_throws_the_hat_backwards_once_and_the_fighter_stays_down(string character, Key facing, float flight)
    {
        Enter(character);
        _game.Press(facing).Step(3);
        var start = _hat.Owner.Position;
        _fighter.Health = 0;
        _game.Wait(3);

        Assert.Equal(flight, _hat.Owner.Position.X - start.X, tolerance: 0.2);
        Assert.Matches("^ko.*_5$", Frame);
    }

    [Theory]
    [InlineData(0, 0, false)]
    [InlineData(-1, -1, true)] // At the near ropes, in a corner.
    [InlineData(1, -1, true)]
    [InlineData(0, 1, false)] // The far ropes are behind him.
    public void A_fighter_who_goes_down_at_the_ropes_is_drawn_lying_inside_them(int across, int up, bool isMoved)
    {
        Enter(Symmetric);
        var grid = _ring.EntityManager.Grid;
        var spot = grid.Centre + new Vector2(across * (grid.WorldMaxX - grid.Centre.X), up * (grid.WorldMaxY - grid.Centre.Y));
        _fighter.SetPosition(spot);
        _fighter.Health = 0;
        _game.Wait(1);

        var drawn = _view.Owner.Position;
        Assert.Equal(spot, _fighter.Position);
        Assert.Equal(isMoved, drawn != spot);
        if (isMoved)
            Assert.True(drawn.Y - grid.WorldMinY >= 1.5f && MathF.Abs(drawn.X - grid.Centre.X) < MathF.Abs(spot.X - grid.Centre.X));
    }

    [Fact]
    public void A_blocked_punch_is_heard_as_a_swing_a_blow_and_a_block()
    {
        Enter(Symmetric);
        var inReach = new MyFighterSpawn(new(0, -2.1f), EMyOrientation.North, EMyPlayerPrefab.GoldPlayer, Hat: "");
        _ring.EntityManager.SpawnPlayerEntity(inReach).StartBlock();
        _game.Heard.Clear();
        _game.Press(Key.Z).Wait(0.5f);

        Assert.StartsWith("punch_swing", _game.Heard[0]);
        Assert.Single(_game.Heard, clip => clip is "punch1" or "punch2");
        Assert.Single(_game.Heard, "player_block");
    }

    [Fact]
    public void Every_fighter_has_every_animation_with_a_head_in_each_frame()
    {
        foreach (var prefab in Enum.GetValues<EMyPlayerPrefab>())
        {
            var sheet = MyPlayerPrefabAssetCollection.GetAsset(prefab)!.AnimationDefinition;
            foreach (int id in Enum.GetValuesAsUnderlyingType(sheet.AnimationIdType))
            {
                Assert.True(sheet.TryGetAnimation(id, out var animation), $"{prefab} lacks animation {id}.");
                Assert.Equal(animation.Frames.Count, animation.FrameHeadAttachmentOffsets.Count);
            }
        }
    }

    [Fact]
    public void The_fighter_in_the_menu_follows_the_chosen_character_and_hat()
    {
        var fighter = Driver.FindAll<MySimulatedPlayerEntityView>().Single();
        _game.Profile.HatStringIdentifier = "crown_hat";
        _game.Profile.CharacterStringIdentifier = Asymmetric;
        Assert.Equal(("idle_south_0", "crown_south"), (fighter.AnimatedSprite.Current?.Name, fighter.HatRenderer.Sprite?.Name));

        _game.Profile.HatStringIdentifier = "";
        Assert.Null(fighter.HatRenderer.Sprite);
    }

    private void Enter(string character)
    {
        var model = _game.Model;
        (_game.Profile.CharacterStringIdentifier, _game.Profile.HatStringIdentifier) = (character, Cap);
        _ring = new(model);
        var views = new MyBaseEntityManagerView();
        SceneManager.Spawn(new SceneObject("Ring") { views });
        views.Initialize(
            _ring.EntityManager, model.SoundManager, _ring.GameState, model.GameProperties, model.UnlockablesManager);
        _ring.Initialize();

        _fighter = _ring.EntityManager.AllEntities[0];
        _view = views.Owner.GetAllBelow<MyPlayerEntityBaseView>().Single();
        _hat = _view.Owner.GetAllBelow<MyHatViewBase>().Single().Owner.Get<SpriteRenderer>()!;
        _game.Step();
    }
}
