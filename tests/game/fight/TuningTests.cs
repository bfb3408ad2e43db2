/*
 * Compares the authored numbers and computer profiles with what the fight rules and the catalogue
 * need, so that a change of content that breaks a rule fails here with its reason. The first test
 * needs only the loaded tuning; the second starts a game, because the unlockables are looked up in
 * its model.
 */
using XQ.Enums;
using XQ.Localization;
using XQ.Model;
using XQ.Testing;

namespace XQ.Tests.Fight;

public sealed class TuningTests
{
    [Fact]
    public void The_tuning_keeps_to_what_the_rules_rely_on()
    {
        var (tuning, fighter) = (Ring.Tuning, Ring.Tuning.PlayerProperties);
        var punch = tuning.AttackProperties.GetPropertiesForAttack(EMyAttackType.Punch)!;
        var kick = tuning.AttackProperties.GetPropertiesForAttack(EMyAttackType.Kick)!;
        var tile = MyArenaGrid.DefaultGridTileSize;

        Assert.True(punch.AttackLength > 0.5f, "A punch must reach beyond the body.");
        Assert.True(kick.AttackLength > 2, "The trainee walks to a kick's length away, and must not bump into the player.");
        // Together with the check before, a punch of length 1 leaves the kick only the range
        // between 2 and 2.5.
        Assert.True(kick.AttackLength < punch.AttackLength + 1.5f, "From there its punch must reach.");
        Assert.True(fighter.StunTimeAfterBlockSeconds >= punch.AttackDuration, "A blocked punch must be over before its stun.");
        Assert.True(fighter.MinKnockBackTimeSeconds < fighter.KnockBackTimeSeconds, "Or there would be no escape move.");
        // The earliest way out of a knock-back must open while the victim still cannot be hit.
        Assert.True(fighter.MinKnockBackTimeSeconds < fighter.MinSecondsInvulnerableAfterHit, "Or hits could be chained.");
        // Half a tile is the midpoint between two neighbours; with a wider tolerance the next tile
        // could count as reached from there.
        Assert.True(tuning.AIPlayerProperties.TargetPositionErrorThreshold < tile / 2, "Or a path would skip tiles.");
        Assert.True(
            tuning.LegacyAIPlayerProperties.MaxPositionDeviationBeforeTacticalRecalc > kick.AttackLength + tile,
            "Or the legacy opponent would plan anew in every frame, and never set off.");
    }

    [Fact]
    public void Every_computer_opponent_could_be_a_real_player()
    {
        using var game = Driver.AtMainMenu();
        var (catalogue, people) = (game.Model.UnlockablesManager, Ring.Tuning.AIProfileDefinitionCollection.Profiles);

        Assert.Distinct(people.Select(person => person.NickName));
        Assert.All(people, person =>
        {
            Assert.InRange(person.NickName.Length, 3, 19);
            Assert.Contains(person.TwoLetterISOIdentifier, MyLocalization.CountryCodes);
            Assert.NotNull(catalogue.GetUnlockable<MyUnlockableCharacter>(person.CharacterStringIdentifier));
            Assert.Contains(person.HatStringIdentifier, catalogue.UnlockableHats.Select(hat => hat.StringIdentifier).Append(""));
            var arena = catalogue.GetUnlockable<MyUnlockableArena>(person.ArenaStringIdentifier)!;
            var crowds = catalogue.GetUnlockableCrowdsForArena(arena);
            // The crowd must be one of those for the profile's own arena; being in the catalogue
            // for another is not enough.
            Assert.Contains(person.CrowdStringIdentifier, crowds.Select(crowd => crowd.StringIdentifier));
        });
    }
}
