/*
 * Walks one game through the fighter, hat, arena and emote lockers, shooting items before and
 * after they are unlocked. The four sections share a single Driver, so what one unlocks or leaves
 * open is carried into the next. Each section expects its tab to have been clicked already by
 * Shoot, and those that end on a popup have to clear it before the next tab can be clicked.
 */
namespace XQ.Screens;

internal static class CollectionAlbum
{
    /// <summary>Long enough for a locker, and then its popup, to open.</summary>
    private const float Opening = 0.8f;

    public static void Shoot(Studio studio)
    {
        using var game = Driver.AtMainMenu(coins: 12500, gloves: 340);
        ShootFighters(studio, game.Click("fighters"));
        ShootHats(studio, game.Click("hats"));
        ShootArenas(studio, game.Click("arena"));
        ShootEmotes(studio, game.Click("emotes"));
    }

    private static void ShootFighters(Studio studio, Driver game)
    {
        studio.Shoot("collection_fighters", game.Wait(Opening));
        // Only 0.15 s after the click, well short of Opening, so the locker is caught on its way
        // in; the next shot waits another 0.8 s for it to stand still.
        studio.Shoot("collection_locker_opening", game.Click("Spitfire").Wait(0.15f));
        studio.Shoot("fighter_locked", game.Wait(Opening));
        studio.Shoot("fighter_unlocked", game.Click("unlock").Wait(2.1f));
        studio.Shoot("fighter_chosen", game.Click("select").Step());
        studio.Shoot("fighter_variants", game.Click("X").Click("Pencak Silat").Wait(Opening));
        studio.Shoot("fighter_variant_locked", game.Click("Golden Silat").Click("unlock").Wait(Opening));
        studio.Shoot("fighter_two_variants", game.Click("Close").Click("X").Click("Karate Student").Wait(Opening));
        game.Click("X");
    }

    private static void ShootHats(Studio studio, Driver game)
    {
        studio.Shoot("hat_locked", game.Click("Ball Cap").Wait(Opening));
        studio.Shoot("collection_hats", game.Click("unlock").Click("Ball Cap").Wait(Opening));
    }

    private static void ShootArenas(Studio studio, Driver game)
    {
        studio.Shoot("collection_arenas", game.Step());
        studio.Shoot("arena_locked", game.Click("Main Event").Wait(Opening));
        studio.Shoot("crowd_chooser", game.Click("unlock").Click("Main Event").Wait(Opening));
        studio.Shoot("crowd_dependencies", game.Click("Sold Out").Wait(Opening));
        game.Click("X").Click("Small Crowd");
    }

    private static void ShootEmotes(Studio studio, Driver game)
    {
        // Clicks until the profile itself reports an empty deck, so the number of emotes a new
        // profile starts with doesn't matter.
        while (game.Profile.EmoteDeck.HasEmotesInDeck)
            game.Click("Remove");

        studio.Shoot("collection_empty_deck", game.Step());
        studio.Shoot("emote_locked", game.Click("Heart").Wait(Opening));
        studio.Shoot("collection_emotes", game.Click("unlock").Click("Heart").Click("Thumbs Up").Wait(Opening));

        // Unlocked on the model, without the popup that Heart went through, so that the clicks
        // below choose emotes instead of offering to unlock them.
        foreach (var emote in game.Model.UnlockablesManager.UnlockableEmotes)
            emote.Unlock();

        // With Heart and Thumbs Up these make six chosen emotes for the full deck; Too Easy, the
        // seventh, is the one refused.
        game.Click("Good Game").Click("Angry").Click("Crying").Click("Laugh");
        studio.Shoot("collection_full_deck", game.Click("Slot").Wait(0.3f));
        studio.Shoot("collection_deck_refusal", game.Click("Too Easy").Wait(Opening));
    }
}
