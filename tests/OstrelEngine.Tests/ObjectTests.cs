/*
 * Checks the order in which the engine creates, starts, steps, draws and destroys objects, and
 * what being inactive changes in it. Load wires a scene, Step runs frames, and probes made by Spy
 * note the named moments in a journal that empties when read. A handler added with On acts in the
 * middle of such a moment, which is how the tests switch, spawn or load at an awkward time.
 */
namespace OstrelEngine.Tests;

public sealed class ObjectTests : StageTest
{
    [Fact]
    public void CreationFollowsTheWiringAndRunsActiveOrNot()
    {
        Probe shy = null!;
        Load(() =>
        {
            shy = Spy("shy", "created on").On("created", probe => probe.Object.SetActive(false));
            Spy("child", "created on", shy.Object);
            Spy("last", "created on");
            Note("wired");
        });
        // Creation waits until the whole wiring has run. "shy" switches itself off while being
        // created, so neither it nor its child is told "on", but the child is still created.
        Assert.Equal("wired shy.created child.created last.created last.on", Journal());

        shy.Object.SetActive(true);
        Assert.Equal("shy.on child.on", Journal());
    }

    [Fact]
    public void ATemplateIsWiredAndPlacedBeforeItsCreationStep()
    {
        Load(() => { });
        var parent = new SceneObject("parent") { LocalScale = new Vector2(2) };
        var template = new Template<Probe>(under =>
            Spy("copy", "on", under).On("created", probe => Note($"{probe.Object}@{probe.Object.LocalPosition.X}")));

        // The place is given in world units: under a parent scaled by 2, x 6 becomes a local 3.
        // The handler sees both path and place, so they are set before creation.
        template.Spawn(parent, new Vector2(6, 0));
        Assert.Equal("parent/copy@3 copy.on", Journal());
    }

    [Fact]
    public void FirstFramesWaitForActivityAndNewcomersJoinTheRightFrame()
    {
        Load(() =>
        {
            var woken = Spy("woken", "first frame");
            var sleeper = Spy("sleeper", "first frame");
            woken.Object.SetActive(false);
            sleeper.Object.SetActive(false);
            Spy("maker", "first").On("first", _ =>
            {
                Spy("made", "first frame");
                // Woken while first frames are being given out, it still joins this frame, as does
                // the newly made object. The sleeper is woken in the physics step and has to wait
                // for the next frame.
                woken.Object.SetActive(true);
            }).On("physics", _ => sleeper.Object.SetActive(true));
        });

        Step();
        Assert.Equal("maker.first made.first woken.first woken.frame made.frame", Journal());
        Step();
        // Frames run in order of creation, not of waking, so the sleeper comes before "made".
        Assert.Equal("sleeper.first woken.frame sleeper.frame made.frame", Journal());
    }

    [Fact]
    public void AnObjectIsNeitherDrawnNorCollidedBeforeItsFirstFrame()
    {
        Load(() =>
        {
            new SceneObject("Camera").Add(new Camera());
            // Each physics step puts a fresh object on top of the ship, and that object switches
            // itself off in its first frame. It is thus never seen started, and must neither touch
            // the ship nor be drawn.
            var ship = Spy("ship", "began").On("physics", _ => Pooled()).Object;
            ship.Add(new Body());
            ship.Add(new CircleCollider { Radius = 1 });
        });
        for (var i = 0; i < 3; i++)
        {
            Step();
            Assert.Equal(("", 0), (Journal(), Stage.Draw().Vertices.Length));
        }

        void Pooled()
        {
            var pooled = Spy("pooled", "").On("first", probe => probe.Object.SetActive(false)).Object;
            // The picture and collider sit on a child, so the child too must wait for its parent's
            // first frame.
            var art = new SceneObject("art", pooled);
            art.Add(new SpriteRenderer { Sprite = Square });
            art.Add(new CircleCollider { Radius = 1 });
        }
    }

    [Fact]
    public void ARoutineStartsAtOnceAndDoesNotSurviveADeactivation()
    {
        Load(() => { });
        var parent = new SceneObject("parent");
        Spy("owner", "", parent).StartRoutine(Tick());
        Assert.Equal("tick@1", Journal());
        Step(13);
        // A tenth of a second is six frames here: 1, 7, 13.
        Assert.Equal("tick@7 tick@13", Journal());

        // Switching the parent off ends the routine for good; switching it on again does not
        // resume it.
        parent.SetActive(false);
        parent.SetActive(true);
        Step(13);
        Assert.Equal("", Journal());

        IEnumerator<Wait> Tick()
        {
            while (true)
            {
                Note($"tick@{Clock.Frame}");
                yield return Wait.Seconds(0.1f);
            }
        }
    }

    [Fact]
    public void TheOldSceneGoesAtTheFramesEndBeforeTheNewOneComes()
    {
        Probe old = null!;
        Load(() =>
        {
            Spy("kept", "frame destroyed").Object.KeepAcrossScenes();
            old = Spy("old", "late off destroyed").On("frame", _ => Scene.Load(1));
            Spy("child", "destroyed", old.Object).Object.SetActive(false);
        }, () => Spy("new", "created frame"));

        Step(2);
        // The load asked for in mid-frame lets the old object finish its late step. Its child is
        // destroyed too, though inactive, and the new scene is created before the second step
        // begins.
        Assert.Equal("kept.frame old.late old.off old.destroyed child.destroyed new.created kept.frame new.frame", Journal());
        Assert.Equal((false, 1), (old.IsAlive, Scene.Index));
    }

    [Fact]
    public void ABackgroundLoadWaitsToBeLetIn()
    {
        Load(() => { });
        var load = Scene.LoadInBackground(1);
        // However many frames pass, a finished load stays at kReady and the old scene stays
        // current until activation is allowed; the switch itself then takes a step.
        Step(5);
        Assert.Equal((0, SceneLoad.kReady), (Scene.Index, load.Progress));

        load.AllowActivation = true;
        Step();
        Assert.Equal(1, Scene.Index);
    }

    [Fact]
    public void MessagesAndLookUpsReachActiveObjectsOnly()
    {
        Load(() => { });
        var root = new SceneObject("root");
        var hidden = new SceneObject("hidden", root);
        new SceneObject("twin", hidden).Add(new Listener(Note));
        var shown = new SceneObject("twin", root).Add(new Listener(Note)).Object;
        // The first twin is not switched off itself, but its parent is, which hides it from both
        // the broadcast and the search.
        hidden.SetActive(false);

        root.Broadcast("OnClose", 2);
        Assert.Equal(("root/twin:2", shown), (Journal(), Scene.Find("twin")));
        // No active object is left to receive this, and only the last argument keeps that out of
        // the log; the broadcast below leaves it out and is logged by name.
        hidden.Broadcast("OnClose", 2, aRequireReceiver: false);
        Assert.Empty(Logged);
        root.Broadcast("OnNothing");
        Assert.Contains("OnNothing", Assert.Single(Logged));
    }

    [Fact]
    public void AFaultNeitherEndsTheFrameNorFloodsTheLog()
    {
        Load(() =>
        {
            new SceneObject("Camera").Add(new Camera()).Drawn += () => throw new InvalidOperationException("drawn");
            Spy("broken", "").On("frame", _ => throw new InvalidOperationException("stepped"));
            Spy("sound", "frame");
        });

        Step(1000);
        // The other probe runs in all 1000 frames and each fault is counted, but they make only
        // four log lines.
        Assert.Equal((1000, 1000, 4), (Journal().Split(' ').Length, Faults.Count, Logged.Count));
        Assert.Contains(nameof(AFaultNeitherEndsTheFrameNorFloodsTheLog), Logged[0]);

        // The camera's handler runs when drawing, not when stepping, so its fault comes only now.
        Stage.Draw();
        Assert.Equal("drawn", Faults[^1].Message);
        Faults.Clear();
    }

    private abstract class ListenerBase(Action<string> aNote) : Component
    {
        /// <summary>
        /// Found by its name and argument, though private and declared in a base class; renaming it
        /// would break the broadcast test.
        /// </summary>
        private void OnClose(int aSeconds) => aNote($"{Object}:{aSeconds}");
    }

    private sealed class Listener(Action<string> aNote) : ListenerBase(aNote);
}
