namespace OstrelEngine;

/// <summary>Plays one clip at a time. It keeps its own time, so a game behaves the same with no sound device.</summary>
public sealed class AudioSource : Component
{
    private readonly Mixer myMixer = Stage.Current.Mixer;
    private readonly int myVoice = Stage.Current.Mixer.NewVoice();
    private SoundClip? mySounding;
    private bool mySoundingLoops;
    private double myStartedAt;
    private double? myPausedAt;

    /// <summary>What the next <see cref="Play"/> plays.</summary>
    public SoundClip? Clip { get; set; }

    public bool Loops { get; set; }

    /// <summary>From 0 to 1. A change is heard at once.</summary>
    public float Volume
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 1);
            myMixer.Output.SetVolume(myVoice, field);
        }
    } = 1;

    /// <summary>Neither playing nor paused: free for another sound.</summary>
    public bool IsIdle => mySounding is null || (!mySoundingLoops && Elapsed >= mySounding.Duration);

    public bool IsPlaying => !IsIdle && myPausedAt is null;

    /// <summary>Seconds into the clip.</summary>
    public float Time => IsIdle ? 0 : (float)(Elapsed % mySounding!.Duration);

    private double Elapsed => (myPausedAt ?? myMixer.Now) - myStartedAt;

    /// <summary>Plays the clip from its start.</summary>
    public void Play()
    {
        if (Clip is not null)
        {
            (mySounding, mySoundingLoops, myStartedAt, myPausedAt) = (Clip, Loops, myMixer.Now, null);
            myMixer.Output.Play(myVoice, Clip, Volume, Loops);
        }
    }

    public void Stop()
    {
        (mySounding, myPausedAt) = (null, null);
        myMixer.Output.Stop(myVoice);
    }

    public void Pause()
    {
        if (IsPlaying)
        {
            myPausedAt = myMixer.Now;
            myMixer.Output.SetPaused(myVoice, true);
        }
    }

    public void Resume()
    {
        if (myPausedAt is { } pausedAt)
        {
            (myStartedAt, myPausedAt) = (myStartedAt + myMixer.Now - pausedAt, null);
            myMixer.Output.SetPaused(myVoice, false);
        }
    }

    protected override void OnDeactivated() => Stop();
}
