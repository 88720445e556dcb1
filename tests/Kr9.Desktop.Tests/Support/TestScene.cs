/*
 * Builds a running stage for tests that need a canvas but no real window or sound. Start wires the
 * installed content, a silent audio output and a device with fixed answers into a platform, then
 * starts the stage and steps it twice before handing it over.
 */
using Kr9.Desktop.Content;
using OstrelEngine;
using OstrelEngine.UI;

namespace Kr9.Desktop.Tests.Support;

/// <summary>A stage with nothing on it but a canvas for the test to fill.</summary>
internal static class TestScene
{
    public static Stage Start(IDevice aDevice, Action<Canvas> aFill)
    {
        var platform = new Platform(new FolderContentStore(FolderContentStore.InstalledFolder), new Silence(), aDevice);
        var stage = new Stage(platform, [() => aFill(new Canvas("Canvas"))], aSeed: 1);
        // Hooked up before the start, so that a fault raised while the canvas is filled or first
        // stepped fails the test.
        stage.Faulted += fault => Assert.Fail(fault.ToString());
        stage.Start(0);
        stage.Step(Clock.kPhysicsStep);
        stage.Step(Clock.kPhysicsStep);
        return stage;
    }

    public static Stage Start(int aWidth, int aHeight, Action<Canvas> aFill) => Start(new FixedDevice(new Vector2(aWidth, aHeight)), aFill);

    /// <summary>
    /// Version, language and time are constants, so results don't vary with the machine; only the
    /// window size is the test's choice.
    /// </summary>
    private sealed record FixedDevice(Vector2 WindowSize) : IDevice
    {
        public string ApplicationVersion => "1.0";
        public SystemLanguage Language => SystemLanguage.English;
        public DateTime UtcNow => DateTime.UnixEpoch;

        public void KeepScreenAwake() { }
        public void OpenUrl(string aAddress) { }
    }

    internal sealed class Silence : IAudioOutput
    {
        public void Play(int aVoice, SoundClip aClip, float aVolume, bool aLoops) { }
        public void Stop(int aVoice) { }
        public void SetPaused(int aVoice, bool aIsPaused) { }
        public void SetVolume(int aVoice, float aVolume) { }
        public void SetSuspended(bool aIsSuspended) { }
    }
}
