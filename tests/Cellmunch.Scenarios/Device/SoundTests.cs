/*
 * Listens to the game's audio sources to check how SoundManager shares them out: one looping
 * source for music and three that take the effects in turn. The tests let the startup sounds pass
 * first, then record what the Started event reports or read the sources' volume and mute state.
 */
using Cellmunch.Engine.Audio;
using Cellmunch.Game.Device.Sound;
using Cellmunch.Game.Player.Definitions;
using static Cellmunch.Game.Device.Sound.SoundsDefinition;

namespace Cellmunch.Scenarios.Device;

public sealed class SoundTests : Scenario
{
    [Fact]
    public void Music_fades_out_before_the_next_track_fades_in()
    {
        var game = Lobby();
        var (sound, music) = (game.Get<SoundManager>(), game.Host.Audio.Sources.Single(source => source.Loop));
        var starts = new List<(string, float)>();
        sound.PlayBackgroundSound(PlaySoundType.BGMenu);
        game.Run(2);
        // Subscribed after the menu music is up, so that only later starts are recorded.
        game.Host.Audio.Started += source => starts.Add((source.Clip!.Name, source.Volume));

        // Asking for the track that is already playing must not start it again.
        sound.PlayBackgroundSound(PlaySoundType.BGMenu);
        game.Run(2);
        Assert.Empty(starts);

        sound.PlayBackgroundSound(PlaySoundType.BGBattle);
        game.Run(0.4);
        // Partway through the fade the old track is still sinking from its full level of about
        // 0.6.
        Assert.InRange(music.Volume, 0.15f, 0.35f);
        game.Run(2);

        var (track, volumeAtStart) = Assert.Single(starts);
        Assert.Contains("music_battle", track);
        // The new track has to start at almost no volume and rise from there.
        Assert.InRange(volumeAtStart, 0, 0.01f);
        Assert.InRange(music.Volume, 0.6f, 0.64f);
    }

    [Fact]
    public void Every_effect_has_a_clip_and_they_take_the_three_sources_in_turn()
    {
        var game = Lobby();
        var used = new List<AudioSource>();
        game.Run(2);
        game.Host.Audio.Started += used.Add;
        var effects = Enum.GetValues<PlaySoundType>().Except([PlaySoundType.BGMenu, PlaySoundType.BGBattle]).ToList();

        foreach (var effect in effects)
        {
            game.Get<SoundManager>().PlayInQuoue(effect);
            // A few frames for the queued effect to start before the next one is queued.
            game.Step(3);
        }

        // An effect without a clip would start nothing and leave the count short.
        Assert.Equal(effects.Count, used.Count);
        Assert.Equal(3, used.Distinct().Count());
        // Compares each start with the one three later, so 1, 2, 3, 1, 2, 3 passes and any other
        // rotation of sources fails.
        Assert.Equal(used[..^3], used[3..]);
    }

    [Fact]
    public void The_switches_mute_their_own_sources_and_a_kind_without_clips_changes_nothing()
    {
        var game = Lobby();
        var sound = game.Get<SoundManager>();
        sound.PlayBackgroundSound(PlaySoundType.BGMenu);
        game.Run(2);

        sound.SetAudioParams(_isSoundEnable: false, _isMusicEnable: true);
        // From here the definitions hold a single row, without clips, and none for Coin.
        game.Get<DefinitionsManager>().soundsDefinition.SetDefs([new(PlaySoundType.BGBattle)]);
        sound.PlayBackgroundSound(PlaySoundType.BGBattle);
        sound.PlayInQuoue(PlaySoundType.Coin);
        game.Run(2);

        // Muting the effects leaves the music source alone audible, still on the lobby track since
        // the battle music had no clip to change to.
        var audible = Assert.Single(game.Host.Audio.Sources, source => !source.Mute);
        Assert.True(audible.IsPlaying);
        Assert.Contains("music_lobby", audible.Clip!.Name);
    }
}
