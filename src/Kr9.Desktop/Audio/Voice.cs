using SDL;
using static SDL.SDL3;

namespace Kr9.Desktop.Audio;

/// <summary>One stream into SDL's mix. The game's thread commands it; the feeder's keeps a long sound flowing.</summary>
internal sealed unsafe class Voice(SDL_AudioDeviceID aDevice) : IDisposable
{
    /// <summary>Half a second of music: the feeder may be held up that long before anybody hears it.</summary>
    private const int kBytesAhead = 44_100 * 2 * sizeof(float) / 2;

    private readonly SDL_AudioStream* myStream = SDL_CreateAudioStream(null, null);
    private readonly Lock myLock = new();
    private ISamples? myFlowing;

    public void PlayOnce(Effect aEffect)
    {
        Begin(aFlowing: null);
        Queue(aEffect.Format, aEffect.Next());
        SDL_FlushAudioStream(myStream);
    }

    public void Flow(ISamples aSamples) => Begin(aSamples);

    public void Stop() => Replace(aFlowing: null);

    public void SetVolume(float aVolume) => SDL_SetAudioStreamGain(myStream, aVolume);

    /// <summary>A stream that is not bound to the device keeps its samples, and so its place.</summary>
    public void SetPaused(bool aIsPaused)
    {
        if (aIsPaused)
        {
            SDL_UnbindAudioStream(myStream);
        }
        else if (SDL_GetAudioStreamDevice(myStream) == 0)
        {
            SDL_BindAudioStream(aDevice, myStream);
        }
    }

    public void TopUp()
    {
        while (Volatile.Read(ref myFlowing) is { } flowing && SDL_GetAudioStreamQueued(myStream) is >= 0 and < kBytesAhead)
        {
            // Decoding is slow, so it happens outside the lock; the game may have moved on meanwhile.
            var stretch = flowing.Next();
            lock (myLock)
            {
                if (flowing == myFlowing && (stretch.IsEmpty || !Queue(flowing.Format, stretch)))
                {
                    SDL_FlushAudioStream(myStream);
                    myFlowing = null;
                }
            }
        }
    }

    public void Dispose() => SDL_DestroyAudioStream(myStream);

    private void Begin(ISamples? aFlowing)
    {
        Stop();
        SetPaused(false);
        Replace(aFlowing);
    }

    private void Replace(ISamples? aFlowing)
    {
        lock (myLock)
        {
            myFlowing = aFlowing;
            SDL_ClearAudioStream(myStream);
        }
    }

    private bool Queue(SDL_AudioSpec aFormat, ReadOnlySpan<byte> aSamples)
    {
        fixed (byte* samples = aSamples)
        {
            return SDL_SetAudioStreamFormat(myStream, &aFormat, null) && SDL_PutAudioStreamData(myStream, (nint)samples, aSamples.Length);
        }
    }
}
