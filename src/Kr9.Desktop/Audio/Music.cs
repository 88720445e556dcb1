using NVorbis;
using OstrelEngine;

namespace Kr9.Desktop.Audio;

/// <summary>One playing of an Ogg Vorbis file. It is opened and decoded by whichever thread asks for its samples.</summary>
internal sealed class Music(string aFile, bool aLoops) : ISamples
{
    private const int kSamplesPerStretch = 8192;

    private readonly float[] myStretch = new float[kSamplesPerStretch];
    private byte[]? myEncoded;
    private VorbisReader? myReader;

    public ReadOnlyMemory<float> Next()
    {
        try
        {
            var count = myReader?.ReadSamples(myStretch) ?? 0;
            if (count == 0 && (aLoops || myReader is null))
            {
                count = StartOver().ReadSamples(myStretch);
            }

            return myStretch.AsMemory(0, count);
        }
        catch (Exception exception)
        {
            // The decoder has no exception of its own, and nothing on this thread may end the game.
            Log.Error($"The music in {aFile} cannot be played on: {exception.Message}");
            return default;
        }
    }

    private VorbisReader StartOver()
    {
        myReader = new VorbisReader(new MemoryStream(myEncoded ??= File.ReadAllBytes(aFile)));
        return myReader is { Channels: Mixdown.kChannels, SampleRate: Mixdown.kRate }
            ? myReader
            : throw new ContentException($"{aFile} is not stereo at {Mixdown.kRate} Hz.");
    }
}
