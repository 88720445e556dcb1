/*
 * Plays effects and music through the AudioManager and inspects what the rig's sound output
 * received. Every test shares the one launched game, with effects at 0.5 and music at 0.8, so
 * expected volumes are products of those settings.
 */
using static Kr9.Game.Core.AudioManager.AudioMusicClips;
using static Kr9.Game.Core.AudioManager.AudioSfxClips;

namespace Kr9.Game.Tests.Core;

public sealed class AudioManagerTests : IDisposable
{
    private readonly Rig myGame = BareStage.Launch(new Setup { Preferences = new() { ["mySfxVolume"] = 0.5, ["myMusicVolume"] = 0.8 } });

    private static AudioManager Audio => AudioManager.s_instance;

    public void Dispose() => myGame.Dispose();

    [Fact]
    public void AFullPoolDropsTheNextEffectEvenWhilePaused()
    {
        // Fourteen loops fill the pool. ToList matters because Select is lazy and would otherwise
        // start nothing here.
        var hums = Enumerable.Range(0, 14).Select(_ => Audio.PlayEffectLooped(SFX_SAUCER_ON)).ToList();
        Audio.PauseResume(true);

        Audio.PlayEffect(SFX_BOING);
        // A loop that found no free source still returns something that StopEffectSource must
        // accept.
        Audio.StopEffectSource(Audio.PlayEffectLooped(SFX_SAUCER_ON));
        Assert.Equal(14, myGame.Sounds.Played.Count);

        Audio.StopEffectSource(hums[3]);
        Audio.PlayEffect(SFX_FIRE_DOUBLE);
        Audio.PauseResume(false);
        // One hum of 14 was stopped, so 13 loops remain and the freed source plays the single
        // shot.
        Assert.Equal(13, myGame.Sounds.Loops.Count());
        Assert.Equal(0.38f * 0.5f, myGame.Sounds.VolumeOf("fire_double"));
    }

    [Fact]
    public void AnEffectAtItsLimitRestartsItsYoungestCopy()
    {
        for (var i = 0; i < 3; i++)
        {
            myGame.Do(() => Audio.PlayEffect(SFX_LEVEL_COMPLETE, 2)).Wait(seconds: 0.1);
        }

        // Plays start at 0, 0.1 and 0.2 seconds. With a limit of 2, the third restarts the second
        // copy, so at 0.3 the ages are 0.3 and 0.1.
        Assert.Equal([0.3f, 0.1f], Audio.mySfxSources.Where(source => source.IsPlaying).Select(source => MathF.Round(source.Time, 2)));
    }

    [Fact]
    public void MusicFadesToAStopUnlessAnotherTrackStarts()
    {
        Audio.PlayMusic(MUSIC_FE, true);
        myGame.Do(() => Audio.FadeAndStopMusic(2)).Wait(seconds: 1);
        Assert.Equal(0.3f, myGame.Sounds.VolumeOf("fe"), 0.02f);

        Audio.PlayMusic(MUSIC_GAME_2, true);
        // Two more seconds pass the end of the old fade, so full volume shows that the new track
        // cancelled it.
        Assert.Equal(0.8f, myGame.Wait(seconds: 2).Sounds.VolumeOf("game_2"));

        Assert.Empty(myGame.Do(() => Audio.FadeAndStopMusic(1)).Wait(seconds: 0.9).Sounds.Loops);
    }

    [Fact]
    public void MusicDoesNotStartWhilePausedOrTurnedOff()
    {
        Audio.PauseResume(true);
        Audio.PlayMusic(MUSIC_FE, true);
        // Resuming must not start the track refused during the pause; the single check at the end
        // covers this and the zero volume.
        Audio.PauseResume(false);
        myGame.Profile.SetMusicVolume(0);
        Audio.PlayMusic(MUSIC_FE, true);

        Assert.Empty(myGame.Sounds.Played);
    }
}
