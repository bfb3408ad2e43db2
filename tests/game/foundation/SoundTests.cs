/*
 * Checks that mutes are counted: sound returns only when each request has been matched by an
 * unmute, and then at its earlier loudness.
 */
using XQ.Enums;
using XQ.Testing;
using XQ.View;

namespace XQ.Tests;

public sealed class SoundTests
{
    [Fact]
    public void Mutes_nest_and_leave_an_effect_as_loud_as_it_was()
    {
        using var game = Driver.AtMainMenu();
        var sound = game.Model.SoundManager;
        var music = Driver.FindAll<MySoundManagerView>().Single().MusicAudioSource;
        sound.PlayMusic(EMyMusicClip.Soundtrack);
        var before = Loudness();

        sound.RequestMute();
        sound.RequestMute();
        sound.RequestUnmute();
        // Two requests less one release still leave one mute in force.
        Assert.Equal((0, 0), (Loudness(), music.Volume));

        sound.RequestUnmute();
        Assert.Equal((before, 0.25f), (Loudness(), music.Volume));
        Assert.True(before > 0);

        float Loudness()
        {
            sound.PlaySFX(EMyAudioClip.BellRing, 0.6f);
            // A muted effect must still be issued, or Single would throw. Command and source
            // volume are multiplied, so it does not matter which of them the mute lowers.
            var bell = game.Step().Loop.Sounds.Single(command => command.Action == SoundAction.PlayOnce);
            return bell.Volume * bell.Source.Volume;
        }
    }
}
