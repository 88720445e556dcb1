namespace OstrelEngine;

/// <summary>A sound or a piece of music. The host's own kind of clip also knows its samples.</summary>
public class SoundClip(string aPath, float aDuration)
{
    public string Path => aPath;

    /// <summary>Seconds.</summary>
    public float Duration => aDuration;
}

/// <summary>Where sound goes. A voice is one audio source, numbered from 0; it plays one clip at a time.</summary>
public interface IAudioOutput
{
    /// <summary>Plays a clip from its start, in place of whatever the voice held.</summary>
    void Play(int aVoice, SoundClip aClip, float aVolume, bool aLoops);

    void Stop(int aVoice);

    void SetPaused(int aVoice, bool aIsPaused);

    void SetVolume(int aVoice, float aVolume);

    /// <summary>Holds or releases all voices at once, leaving their own state as it is.</summary>
    void SetSuspended(bool aIsSuspended);
}
