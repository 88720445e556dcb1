namespace Kr9.Lab;

/// <summary>
/// Stands in for the loudspeakers, and passes every command on to a mixer if it is given one. A clip goes by its file's name,
/// such as "fire_classic" or "game_1".
/// </summary>
public sealed class SoundRecorder(IAudioOutput? aMixer = null) : IAudioOutput
{
    private const int kRoom = 4096;

    private readonly Dictionary<int, Voice> myVoices = [];
    private readonly Dictionary<string, string> myNames = [];

    /// <summary>Every clip that was started, in order.</summary>
    public List<string> Played { get; } = new(kRoom);

    public bool IsSuspended { get; private set; }

    /// <summary>The loops that can be heard now.</summary>
    public IEnumerable<string> Loops => myVoices.Values.Where(voice => voice is { Loops: true, IsPaused: false }).Select(voice => voice.Clip);

    /// <summary>The volume of the voice that holds the clip; 0 if none does.</summary>
    public float VolumeOf(string aClip) => myVoices.Values.FirstOrDefault(voice => voice.Clip == aClip).Volume;

    void IAudioOutput.Play(int aVoice, SoundClip aClip, float aVolume, bool aLoops)
    {
        // Names are worked out once, so that a sound allocates no more here than it does in the game.
        if (!myNames.TryGetValue(aClip.Path, out var name))
        {
            myNames[aClip.Path] = name = Path.GetFileNameWithoutExtension(aClip.Path);
        }

        myVoices[aVoice] = new Voice(name, aVolume, aLoops, IsPaused: false);
        Played.Add(name);
        aMixer?.Play(aVoice, aClip, aVolume, aLoops);
    }

    void IAudioOutput.Stop(int aVoice)
    {
        myVoices.Remove(aVoice);
        aMixer?.Stop(aVoice);
    }

    void IAudioOutput.SetPaused(int aVoice, bool aIsPaused)
    {
        myVoices[aVoice] = myVoices.GetValueOrDefault(aVoice) with { IsPaused = aIsPaused };
        aMixer?.SetPaused(aVoice, aIsPaused);
    }

    void IAudioOutput.SetVolume(int aVoice, float aVolume)
    {
        myVoices[aVoice] = myVoices.GetValueOrDefault(aVoice) with { Volume = aVolume };
        aMixer?.SetVolume(aVoice, aVolume);
    }

    void IAudioOutput.SetSuspended(bool aIsSuspended)
    {
        IsSuspended = aIsSuspended;
        aMixer?.SetSuspended(aIsSuspended);
    }

    private readonly record struct Voice(string Clip, float Volume, bool Loops, bool IsPaused);
}
