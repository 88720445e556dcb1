using OstrelEngine;
using SDL;
using static SDL.SDL3;

namespace Kr9.Desktop.Audio;

/// <summary>A WAV file held in memory. Every stretch of it is the whole sound, which makes a loop without a gap.</summary>
internal sealed unsafe class Effect : ISamples
{
    private readonly byte[] mySamples;

    public Effect(string aFile)
    {
        SDL_AudioSpec format;
        byte* samples;
        uint length;
        if (!SDL_LoadWAV(aFile, &format, &samples, &length))
        {
            throw new ContentException($"The content file {aFile} is damaged.");
        }

        (Format, mySamples) = (format, new ReadOnlySpan<byte>(samples, (int)length).ToArray());
        SDL_free(samples);
    }

    public SDL_AudioSpec Format { get; }

    public ReadOnlySpan<byte> Next() => mySamples;
}
