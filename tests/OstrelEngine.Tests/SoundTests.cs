namespace OstrelEngine.Tests;

public sealed class SoundTests : StageTest
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ASourceKeepsItsOwnTimeAndIsNotIdleWhilePaused(bool aLoops)
    {
        Load(() => { });
        var source = new SceneObject("Sound").Add(new AudioSource { Clip = new SoundClip("beep", 1), Loops = aLoops });
        source.Play();
        Step(30);
        source.Pause();
        Step(120);
        Assert.Equal((false, false, 0), (source.IsIdle, source.IsPlaying, Platform.SoundingVoices.Count));

        source.Resume();
        Step(15);
        Assert.Equal(0.75f, source.Time, 0.001f);
        Assert.Single(Platform.SoundingVoices);
        Step(16);
        Assert.Equal(aLoops, source.IsPlaying);

        source.Object.SetActive(false);
        Assert.Equal((true, 0), (source.IsIdle, Platform.SoundingVoices.Count));
    }
}
