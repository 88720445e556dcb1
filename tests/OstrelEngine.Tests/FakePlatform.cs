namespace OstrelEngine.Tests;

/// <summary>A machine with no content, which notes what it is told to play.</summary>
internal sealed class FakePlatform : IContentStore, IAudioOutput, IDevice
{
    /// <summary>The canvas's own size, so that a canvas unit is a pixel.</summary>
    public Vector2 WindowSize { get; set; } = new(1920, 1080);

    public string ApplicationVersion => "1.0";
    public SystemLanguage Language => SystemLanguage.English;
    public DateTime UtcNow => DateTime.UnixEpoch;
    public bool IsSilenced { get; private set; }
    public HashSet<int> SoundingVoices { get; } = [];

    /// <summary>The voices that were sounding when all sound was last released.</summary>
    public int[] SoundingAtRelease { get; private set; } = [];

    public void Play(int aVoice, SoundClip aClip, float aVolume, bool aLoops) => SoundingVoices.Add(aVoice);
    public void Stop(int aVoice) => SoundingVoices.Remove(aVoice);
    public void SetPaused(int aVoice, bool aIsPaused) => _ = aIsPaused ? SoundingVoices.Remove(aVoice) : SoundingVoices.Add(aVoice);
    public void SetSuspended(bool aIsSuspended) =>
        (IsSilenced, SoundingAtRelease) = (aIsSuspended, aIsSuspended ? SoundingAtRelease : [.. SoundingVoices]);
    public void SetVolume(int aVoice, float aVolume) { }
    public void KeepScreenAwake() { }
    public void OpenUrl(string aAddress) { }

    public string ReadText(string aPath) => throw new ContentException(aPath);
    public Texture OpenTexture(string aPath) => throw new ContentException(aPath);
    public ITypeface OpenTypeface(string aPath) => throw new ContentException(aPath);
    public SoundClip OpenSound(string aPath) => throw new ContentException(aPath);
}

/// <summary>A typeface of solid blocks, all of one width, for a range of characters.</summary>
internal sealed class BlockFace(float aAdvance, int aFirst, int aLast) : ITypeface
{
    public float CapHeight => 0.7f;

    public bool Has(int aCodePoint) => aCodePoint >= aFirst && aCodePoint <= aLast;

    public float Advance(int aCodePoint) => aAdvance;

    public GlyphPicture Rasterise(int aCodePoint, int aPixelsPerEm)
    {
        var (width, height) = ((int)(aAdvance * aPixelsPerEm), (int)(CapHeight * aPixelsPerEm));
        return new GlyphPicture(width, height, 0, height, [.. Enumerable.Repeat((byte)aCodePoint, width * height)]);
    }
}
