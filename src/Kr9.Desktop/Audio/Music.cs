using System.Runtime.InteropServices;
using NVorbis;
using OstrelEngine;
using SDL;

namespace Kr9.Desktop.Audio;

/// <summary>One playing of an Ogg Vorbis file. It is opened and decoded by whichever thread asks for its samples.</summary>
internal sealed class Music(string aFile, bool aLoops) : ISamples
{
    private const int kSamplesPerStretch = 8192;

    private readonly float[] myStretch = new float[kSamplesPerStretch];
    private byte[]? myEncoded;
    private VorbisReader? myReader;

    public SDL_AudioSpec Format { get; private set; }

    public ReadOnlySpan<byte> Next()
    {
        try
        {
            var count = myReader?.ReadSamples(myStretch) ?? 0;
            if (count == 0 && (aLoops || myReader is null))
            {
                count = StartOver().ReadSamples(myStretch);
            }

            return MemoryMarshal.AsBytes(myStretch.AsSpan(0, count));
        }
        catch (Exception exception)
        {
            // The decoder has no exception of its own, and nothing on this thread may end the game.
            Log.Error($"The music in {aFile} cannot be played on: {exception.Message}");
            return [];
        }
    }

    private VorbisReader StartOver()
    {
        myReader = new VorbisReader(new MemoryStream(myEncoded ??= File.ReadAllBytes(aFile)));
        Format = new SDL_AudioSpec { format = SDL3.SDL_AUDIO_F32, channels = myReader.Channels, freq = myReader.SampleRate };
        return myReader;
    }
}
