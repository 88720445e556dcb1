/*
 * Checks the stage's clocks and the order of work within a step: frame and physics time, phases,
 * awaits, tweens and the pause for the background. Tests start something, step a known number of
 * frames and compare the journal or the clock. At 60 frames a second, half a second is 30 steps.
 */
using OstrelEngine.UI;

namespace OstrelEngine.Tests;

public sealed class TimeTests : StageTest
{
    /// <summary>
    /// Times near a sixtieth are snapped to it, 0.025 is kept, and 3 is cut to 0.1. Physics takes
    /// steps of a sixtieth, so 60 frames of 0.025 make 90 steps and 60 of 0.1 make 360.
    /// </summary>
    [Theory]
    [InlineData(0.0155f, kFrame, 60)]
    [InlineData(0.0180f, kFrame, 60)]
    [InlineData(1f / 30, 1f / 30, 120)]
    [InlineData(0.025f, 0.025f, 90)]
    [InlineData(3f, 0.1f, 360)]
    public void FrameTimeIsSnappedAndCappedAndPhysicsKeepsItsOwnPace(float aMeasured, float aDelta, int aStepsInSixtyFrames)
    {
        Load(() => { });
        var (steps, realTime) = (Clock.PhysicsSteps, Clock.RealTime);
        for (var i = 0; i < 60; i++)
        {
            Stage.Step(aMeasured);
        }

        Assert.Equal((aDelta, aStepsInSixtyFrames), (Clock.Delta, Clock.PhysicsSteps - steps));
        // Real time adds up the measured time, uncapped: 180 seconds for the last case.
        Assert.Equal(60 * aMeasured, Clock.RealTime - realTime, 0.001f);
    }

    [Fact]
    public void AFrameRunsItsPhasesInOrder()
    {
        Probe hero = null!;
        Load(() =>
        {
            new Canvas("Canvas").Child("Button").Filling().Add(new Button()).Pressed += () => Note("input");
            // The hero destroys itself in its frame phase, yet its routine, animator and late
            // frame must still run before the destruction is carried out.
            hero = Spy("hero", "first physics began frame late destroyed").On("frame", probe => probe.Object.Destroy());
            hero.Object.Add(new Body());
            hero.Object.Add(new CircleCollider { Radius = 1 });
            hero.Object.Add(new Animator { Controller = new() { { "Go", new AnimationState("Going", 1, true, (_, _) => Note("animator")) } } });
            new SceneObject("wall").Add(new CircleCollider { Radius = 1 });
        }, () => Note("load"));
        Stage.Invoke(async () =>
        {
            await Task.Yield();
            Note("await");
        });
        hero.StartRoutine(Routine());
        Tween.Start(0, 1, 1, Ease.Linear, _ => Note("tween"));
        Stage.Input.PressPointer(0, new Vector2(100));
        Scene.Load(1);
        // Drops anything noted during the setup, so that only the next step is compared.
        Journal();

        Step();
        Assert.Equal(
            "input await hero.first hero.physics hero.began(wall) hero.frame routine tween animator hero.late hero.destroyed load",
            Journal());

        IEnumerator<Wait> Routine()
        {
            yield return Wait.NextFrame;
            Note("routine");
        }
    }

    [Fact]
    public void AwaitsResumeInsideAFrameAndDelaysRunOnTheSteppedClock()
    {
        var outside = new TaskCompletionSource();
        using var cancel = new CancellationTokenSource();
        Load(() =>
        {
            Run(outside.Task, "outside").Forget();
            Run(Clock.Delay(0.5f, CancellationToken.None), "delay").Forget();
            Run(Clock.Delay(0.5f, cancel.Token), "cancelled").Forget();
        });
        var worker = new Thread(outside.SetResult);
        worker.Start();
        worker.Join();
        cancel.Cancel();
        // The task was completed on another thread, but its continuation must wait for a step
        // rather than run there.
        Assert.Equal("", Journal());

        Step(60);
        // Load's own step is frame 1, so the outside task resumes in frame 2 and the delay 30
        // frames on, in 31. The cancelled one notes nothing and must not leave a fault either.
        Assert.Equal("outside@2 delay@31", Journal());

        async Task Run(Task aAwaited, string aName)
        {
            await aAwaited;
            Note($"{aName}@{Clock.Frame}");
        }
    }

    [Theory]
    [InlineData(Ease.Linear, 15f)]
    [InlineData(Ease.QuadraticIn, 12.5f)]
    [InlineData(Ease.SineOut, 17.071f)]
    public void ATweenWaitsOutItsDelayEasesAndEndsExactly(Ease aEase, float aHalfway)
    {
        Load(() => { });
        var value = 0f;
        var tween = Tween.Start(10, 20, 1, aEase, now => value = now, () => Note("done"), aDelay: 0.5f);
        Tween.Start(0, 1, 1, aEase, _ => { }, () => Note("stopped")).Stop();

        Step(29);
        // Still the variable's own 0, not the tween's 10: no value is passed on during the delay.
        Assert.Equal(0, value);
        Step(31);
        // Frame 60 is half a second past the delay: a quarter of the way for QuadraticIn, and the
        // sine of 45 degrees for SineOut.
        Assert.Equal(aHalfway, value, 0.01f);
        Step(30);
        Assert.Equal((20f, "done", false), (value, Journal(), tween.IsAlive));
    }

    [Fact]
    public void TheBackgroundIsAnnouncedOnceEachWayAndPassesOnlyRealTime()
    {
        Load(() => Spy("a", "pause resume"));
        Stage.Input.SetKey(Key.Left, true);
        Step();
        var (now, realTime) = (Clock.Now, Clock.RealTime);

        Stage.Pause();
        Stage.Pause();
        Assert.True(Platform.IsSilenced);
        Stage.Resume(100);
        Stage.Resume(100);

        // The second calls change nothing, game time stands still, and the key held before the
        // pause counts as released.
        Assert.Equal(("a.pause a.resume", now, false, false), (Journal(), Clock.Now, Platform.IsSilenced, Input.IsHeld(Key.Left)));
        Assert.Equal(realTime + 100, Clock.RealTime, 0.001f);
    }
}
