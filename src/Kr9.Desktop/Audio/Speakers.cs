using Kr9.Desktop.Content;
using OstrelEngine;
using SDL;
using static SDL.SDL3;

namespace Kr9.Desktop.Audio;

/// <summary>Sound on the system's default device, whichever that is at the moment. With no device every command is ignored.</summary>
public sealed unsafe class Speakers : IAudioOutput, IDisposable
{
    private static readonly TimeSpan s_feedingPeriod = TimeSpan.FromMilliseconds(100);

    private readonly SDL_AudioDeviceID myDevice;
    private readonly Dictionary<string, Effect> myEffects = [];
    private readonly AutoResetEvent myFeedNow = new(initialState: false);
    private readonly Thread? myFeeder;
    private volatile Voice[] myVoices = [];
    private volatile bool myIsClosing;

    public Speakers(string aContentFolder)
    {
        Alsa.Hush();
        myDevice = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO) ? SDL_OpenAudioDevice(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, null) : 0;
        if (myDevice == 0)
        {
            Log.Warning($"There is no sound device, so the game is silent: {SDL_GetError()}");
            return;
        }

        Preload(Path.Combine(aContentFolder, "sounds"));
        myFeeder = new Thread(Feed) { Name = "Sound feeder", IsBackground = true };
        myFeeder.Start();
    }

    public void Play(int aVoice, SoundClip aClip, float aVolume, bool aLoops)
    {
        if (Find(aVoice) is not { } voice || aClip is not SoundFile file)
        {
            return;
        }

        voice.SetVolume(aVolume);
        if (file.IsVorbis || aLoops)
        {
            voice.Flow(file.IsVorbis ? new Music(file.FullPath, aLoops) : EffectIn(file.FullPath));
            myFeedNow.Set();
        }
        else
        {
            voice.PlayOnce(EffectIn(file.FullPath));
        }
    }

    public void Stop(int aVoice) => Find(aVoice)?.Stop();

    public void SetPaused(int aVoice, bool aIsPaused) => Find(aVoice)?.SetPaused(aIsPaused);

    public void SetVolume(int aVoice, float aVolume) => Find(aVoice)?.SetVolume(aVolume);

    public void SetSuspended(bool aIsSuspended) => _ = aIsSuspended ? SDL_PauseAudioDevice(myDevice) : SDL_ResumeAudioDevice(myDevice);

    public void Dispose()
    {
        myIsClosing = true;
        myFeedNow.Set();
        myFeeder?.Join();
        myFeedNow.Dispose();
        Array.ForEach(myVoices, voice => voice.Dispose());
        SDL_CloseAudioDevice(myDevice);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
    }

    /// <summary>The first shot of a game must not wait for the disk.</summary>
    private void Preload(string aFolder)
    {
        foreach (var file in Directory.Exists(aFolder) ? Directory.GetFiles(aFolder, "*.wav") : [])
        {
            EffectIn(file);
        }
    }

    private Effect EffectIn(string aFile)
    {
        var key = Path.GetFullPath(aFile);
        return myEffects.GetValueOrDefault(key) ?? (myEffects[key] = new Effect(aFile));
    }

    private Voice? Find(int aVoice)
    {
        while (myDevice != 0 && aVoice >= myVoices.Length)
        {
            myVoices = [.. myVoices, new Voice(myDevice)];
        }

        return myDevice == 0 ? null : myVoices[aVoice];
    }

    private void Feed()
    {
        while (!myIsClosing)
        {
            Array.ForEach(myVoices, static voice => voice.TopUp());
            myFeedNow.WaitOne(s_feedingPeriod);
        }
    }
}
