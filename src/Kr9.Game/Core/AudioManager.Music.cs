/*
 * Starts, fades, stops and rescales the one music track, which has a source of its own. PlayMusic
 * picks the clip and its volume, and does nothing while audio is paused. FadeAndStopMusic clears
 * the started flag and leaves a routine to lower the volume frame by frame. That routine watches
 * the flag, so a track started meanwhile ends the fade instead of being silenced by it.
 */
namespace Kr9.Game.Core;

public sealed partial class AudioManager
{
    /// <summary>By <see cref="AudioMusicClips"/>.</summary>
    public required SoundClip[] myMusicClips { get; init; }

    public AudioSource myMusicSource { get; private set; } = null!;

    public AudioMusicClips myMusicPlayingIndex { get; private set; }

    public float myMusicMasterVolume { get; private set; } = 1;

    /// <summary>Music was started, and no stop or fade has been asked for since.</summary>
    public bool myMusicStartedFlag { get; private set; }

    private float MusicVolume => MusicVolumes[(int)myMusicPlayingIndex] * myMusicMasterVolume;

    public void PlayMusic(AudioMusicClips aIndex, bool aLoop)
    {
        if (myIsMutedForAdverts)
        {
            return;
        }

        myMusicPlayingIndex = aIndex;
        myMusicSource.Stop();
        myMusicSource.Clip = myMusicClips[(int)aIndex];
        myMusicSource.Volume = MusicVolume;
        myMusicSource.Loops = aLoop;
        // At volume 0 the clip is set, but it is neither played nor flagged as started.
        if (SaveData.s_instance.GetMusicVolume() > 0)
        {
            myMusicStartedFlag = true;
            myMusicSource.Play();
        }
    }

    /// <param name="aTime">The seconds that the fade would take from full volume.</param>
    public void FadeAndStopMusic(float aTime)
    {
        myMusicStartedFlag = false;
        StartRoutine(FadeMusic(aTime));
    }

    public void StopMusic()
    {
        myMusicSource.Stop();
        myMusicStartedFlag = false;
    }

    public void UpdateMusicVolume()
    {
        myMusicMasterVolume = SaveData.s_instance.GetMusicVolume();
        if (myMusicSource.IsPlaying)
        {
            myMusicSource.Volume = MusicVolume;
        }
    }

    private IEnumerator<Wait> FadeMusic(float aTime)
    {
        while (myMusicSource.Volume > 0)
        {
            if (myMusicStartedFlag)
            {
                yield break;
            }

            // At an aTime of 1, a frame of 0.05 s takes off 0.05, so a volume of 0.5 is gone in
            // half the time. An aTime of 0 takes off 1 at once, without a division by zero.
            myMusicSource.Volume -= aTime > 0 ? Clock.Delta / aTime : 1;
            yield return Wait.NextFrame;
        }

        myMusicSource.Stop();
    }
}
