using OstrelEngine;
using SDL;
using static SDL.SDL3;

namespace Kr9.Desktop.Audio;

/// <summary>A WAV file held in memory in the mix's own format. Every stretch of it is the whole sound, which makes a loop without a gap.</summary>
internal sealed unsafe class Effect : ISamples
{
    private readonly float[] mySamples;

    public Effect(string aFile)
    {
        SDL_AudioSpec format;
        byte* samples;
        uint length;
        if (!SDL_LoadWAV(aFile, &format, &samples, &length))
        {
            throw new ContentException($"The content file {aFile} is damaged.");
        }

        var mixed = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Mixdown.kChannels, freq = Mixdown.kRate };
        byte* converted;
        int convertedLength;
        var isConverted = SDL_ConvertAudioSamples(&format, samples, (int)length, &mixed, &converted, &convertedLength);
        SDL_free(samples);
        if (!isConverted)
        {
            throw new ContentException($"The content file {aFile} cannot be mixed: {SDL_GetError()}");
        }

        mySamples = new ReadOnlySpan<float>(converted, convertedLength / sizeof(float)).ToArray();
        SDL_free(converted);
    }

    public ReadOnlyMemory<float> Next() => mySamples;
}
