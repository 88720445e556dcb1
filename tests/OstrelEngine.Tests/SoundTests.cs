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

    /// <summary>
    /// Back from the background, a game may pause before it plays on. Its sounds are released only after it has heard that
    /// it is back, or what it pauses then would be heard for a moment first.
    /// </summary>
    [Fact]
    public void AGameHearsThatItIsBackBeforeItsSoundsAreReleased()
    {
        Load(() => { });
        var source = new SceneObject("Sound").Add(new AudioSource { Clip = new SoundClip("beep", 1), Loops = true });
        Spy("Game", "resume").On("resume", _ => source.Pause());
        source.Play();
        Step();

        Stage.Pause();
        Assert.True(Platform.IsSilenced);
        Stage.Resume(1);
        Assert.Equal((false, false), (Platform.IsSilenced, source.IsPlaying));
        Assert.Empty(Platform.SoundingAtRelease);
        Assert.Equal("Game.resume", Journal());
    }
}
