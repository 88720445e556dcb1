namespace Kr9.Game.Core;

/// <summary>Plays effects on a fixed pool of sources and music on one more, all scaled by the player's volumes.</summary>
public sealed partial class AudioManager : Component
{
    public const int myNumSfxAudioSauces = 14;

    /// <summary>What <see cref="PlayEffectLooped"/> returns when every source is busy.</summary>
    public const int kNoSource = -1;

    public static AudioManager s_instance = null!;

    public required Template<AudioSource> mySourceTemplate { get; init; }

    /// <summary>By <see cref="AudioSfxClips"/>.</summary>
    public required SoundClip[] mySfxClips { get; init; }

    public AudioSource[] mySfxSources { get; } = new AudioSource[myNumSfxAudioSauces];

    public float mySfxMasterVolume { get; private set; } = 1;

    /// <summary>Audio is paused, for an advert or for the pause screen.</summary>
    public bool myIsMutedForAdverts { get; private set; }

    public static AudioManager Instance() => s_instance;

    public float GetSfxVolume(AudioSfxClips aIndex) => SfxVolumes[(int)aIndex] * mySfxMasterVolume;

    /// <summary>Plays the effect on an idle source. With none idle it is dropped.</summary>
    public void PlayEffect(AudioSfxClips aIndex) => PlayOnIdleSource(aIndex, aLoops: false);

    /// <summary>Plays the effect; if that many copies sound already, the youngest starts again instead.</summary>
    public void PlayEffect(AudioSfxClips aIndex, int aMaxInstances)
    {
        var copies = 0;
        AudioSource? youngest = null;
        foreach (var source in mySfxSources)
        {
            if (source.IsPlaying && source.Clip == mySfxClips[(int)aIndex])
            {
                copies++;
                youngest = youngest is null || source.Time < youngest.Time ? source : youngest;
            }
        }

        if (copies < aMaxInstances)
        {
            PlayEffect(aIndex);
        }
        else if (youngest is not null)
        {
            Play(youngest, aIndex);
        }
    }

    /// <returns>The source to pass to <see cref="StopEffectSource"/>.</returns>
    public int PlayEffectLooped(AudioSfxClips aIndex) => PlayOnIdleSource(aIndex, aLoops: true);

    public void StopEffectSource(int aSourceIndex)
    {
        if (aSourceIndex != kNoSource)
        {
            mySfxSources[aSourceIndex].Stop();
        }
    }

    public void StopAllSfx() => Array.ForEach(mySfxSources, static source => source.Stop());

    public void StopAll()
    {
        StopMusic();
        StopAllSfx();
    }

    /// <summary>Holds or releases what is sounding. Effects asked for meanwhile still play; music does not.</summary>
    public void PauseResume(bool aShouldPause)
    {
        myIsMutedForAdverts = aShouldPause;
        Action<AudioSource> change = aShouldPause ? static source => source.Pause() : static source => source.Resume();
        change(myMusicSource);
        Array.ForEach(mySfxSources, change);
    }

    /// <summary>Effects that sound already keep their volume.</summary>
    public void UpdateSfxVolume() => mySfxMasterVolume = SaveData.s_instance.GetSfxVolume();

    protected override void OnCreated()
    {
        s_instance = this;
        for (var i = 0; i < mySfxSources.Length; i++)
        {
            mySfxSources[i] = mySourceTemplate.Spawn(Object);
        }

        myMusicSource = mySourceTemplate.Spawn(Object);
    }

    protected override void OnFirstFrame()
    {
        UpdateSfxVolume();
        UpdateMusicVolume();
    }

    private int PlayOnIdleSource(AudioSfxClips aIndex, bool aLoops)
    {
        var idle = Array.FindIndex(mySfxSources, static source => source.IsIdle);
        if (idle != kNoSource)
        {
            mySfxSources[idle].Loops = aLoops;
            Play(mySfxSources[idle], aIndex);
        }

        return idle;
    }

    private void Play(AudioSource aSource, AudioSfxClips aIndex)
    {
        aSource.Clip = mySfxClips[(int)aIndex];
        aSource.Volume = GetSfxVolume(aIndex);
        aSource.Play();
    }
}
