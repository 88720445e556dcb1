using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using OstrelEngine;
using SDL;
using static SDL.SDL3;

namespace Kr9.Desktop.Audio;

/// <summary>
/// Sound on the system's default device, whichever that is at the moment. The device asks for each stretch of the mix as it
/// needs it, on its own thread, which also decodes the music. With no device every command is ignored.
/// </summary>
public sealed unsafe class Speakers : IAudioOutput, IDisposable
{
    /// <summary>Long enough for the last fade of the mix to reach the device before it is closed.</summary>
    private static readonly TimeSpan s_farewell = TimeSpan.FromMilliseconds(150);

    private readonly Mixdown? myMix;
    private readonly SDL_AudioDeviceID myDevice;
    private readonly SDL_AudioStream* myStream;
    private readonly GCHandle mySelf;
    private float[] myBuffer = new float[4096];

    public Speakers(string aContentFolder)
    {
        Alsa.Hush();
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Mixdown.kChannels, freq = Mixdown.kRate };
        mySelf = GCHandle.Alloc(this, GCHandleType.Weak);
        myDevice = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO) ? SDL_OpenAudioDevice(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, null) : 0;
        if (myDevice == 0)
        {
            Log.Warning($"There is no sound device, so the game is silent: {SDL_GetError()}");
            return;
        }

        // The device keeps its own format, and the stream converts the mix to it.
        myMix = new Mixdown(aContentFolder);
        myStream = SDL_CreateAudioStream(&format, null);
        SDL_SetAudioStreamGetCallback(myStream, &Pull, GCHandle.ToIntPtr(mySelf));
        SDL_BindAudioStream(myDevice, myStream);
    }

    public void Play(int aVoice, SoundClip aClip, float aVolume, bool aLoops) => myMix?.Play(aVoice, aClip, aVolume, aLoops);

    public void Stop(int aVoice) => myMix?.Stop(aVoice);

    public void SetPaused(int aVoice, bool aIsPaused) => myMix?.SetPaused(aVoice, aIsPaused);

    public void SetVolume(int aVoice, float aVolume) => myMix?.SetVolume(aVoice, aVolume);

    public void SetSuspended(bool aIsSuspended) => myMix?.SetSuspended(aIsSuspended);

    public void Dispose()
    {
        if (myMix is not null)
        {
            // Closing the device mid-sound would click: the mix fades out first.
            myMix.SetSuspended(true);
            SpinWait.SpinUntil(() => myMix.IsSilent, s_farewell);
            Thread.Sleep(s_farewell);
            SDL_DestroyAudioStream(myStream);
            SDL_CloseAudioDevice(myDevice);
        }

        mySelf.Free();
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Pull(IntPtr aSelf, SDL_AudioStream* aStream, int aWanted, int aTotal)
    {
        try
        {
            if (GCHandle.FromIntPtr(aSelf).Target is Speakers { myMix: { } mixdown } speakers && aWanted > 0)
            {
                var length = (aWanted + sizeof(float) - 1) / sizeof(float);
                length += length % Mixdown.kChannels;
                if (speakers.myBuffer.Length < length)
                {
                    speakers.myBuffer = new float[length];
                }

                var mix = speakers.myBuffer.AsSpan(0, length);
                mixdown.Render(mix);
                fixed (float* samples = mix)
                {
                    SDL_PutAudioStreamData(aStream, (nint)samples, mix.Length * sizeof(float));
                }
            }
        }
        catch (Exception exception)
        {
            // Nothing on the device's thread may end the game.
            Log.Error($"The sound could not be mixed: {exception.Message}");
        }
    }
}
