/*
 * Uses a crowded scene to check that a warmed-up frame allocates nothing and that a run depends on
 * its seed alone. BuildSwarm fills the scene with Flier components, which draw new velocities from
 * Dice when created and at each contact, so the order of contacts also shapes the run.
 */
using OstrelEngine.UI;

namespace OstrelEngine.Tests;

/// <summary>Five hundred animated sprites that fly about and bounce off one another at random.</summary>
public sealed class SwarmTests : StageTest
{
    private const int kCount = 500;

    private int myBumps;

    [Fact]
    public void ABusyFrameAllocatesNothing()
    {
        Load(BuildSwarm);
        // The first 120 frames let buffers grow and code compile before the count begins. The
        // bumps are then cleared, so that the check below speaks for the measured frames only.
        Play(aFrames: 120);
        myBumps = 0;

        var before = GC.GetAllocatedBytesForCurrentThread();
        Play(aFrames: 60);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // Guards against an idle scene passing: there must be over 500 new contacts, and more
        // vertices than the fliers' four each.
        Assert.True(myBumps > kCount && Stage.Draw().Vertices.Length > 4 * kCount);
    }

    [Fact]
    public void TheSameSeedGivesTheSameRun()
    {
        var first = PictureAfterASecond(aSeed: 7);
        Assert.Equal(first, PictureAfterASecond(aSeed: 7));
        Assert.NotEqual(first, PictureAfterASecond(aSeed: 8));
    }

    private Vertex[] PictureAfterASecond(int aSeed)
    {
        Load(BuildSwarm, aSeed: aSeed);
        Step(60);
        // The copy outlives the next stage's drawing, and arrays are compared element by element.
        return Stage.Draw().Vertices.ToArray();
    }

    private void Play(int aFrames)
    {
        for (var i = 0; i < aFrames; i++)
        {
            // Space changes state at each frame and the pointer keeps moving, so input handling is
            // measured too.
            Stage.Input.SetKey(Key.Space, i % 2 == 0);
            Stage.Input.MovePointer(Input.kMouse, new Vector2(i));
            Step();
            Stage.Draw();
        }
    }

    private void BuildSwarm()
    {
        new SceneObject("Camera").Add(new Camera());
        var score = new Label { Text = "Score", Font = new Font(new BlockFace(0.5f, ' ', '~')) };
        new Canvas("Canvas").Child("Score").Filling().With(score, new Outline(), new Button(), new Mask());
        Contacts.KeepApart("Rock", "Rock");
        var flapping = new AnimationController { { "Fly", AnimationState.Flipbook("Flying", 1, aLoops: true, Square, NewSprite("other")) } };
        for (var i = 0; i < kCount; i++)
        {
            var place = new Vector2(Dice.Between(-8, 8), Dice.Between(-5, 5));
            var flier = new SceneObject("Flier") { LocalPosition = place, LocalScale = new Vector2(0.3f) };
            flier.Add(new SpriteRenderer { SortingOrder = i % 7 });
            flier.Add(new Animator { Controller = flapping });
            flier.Add(new Body());
            // Alternating shapes bring about box, circle and mixed contacts. The type argument is
            // needed because the two branches share no type of their own.
            flier.Add<Collider>(i % 2 == 0 ? new BoxCollider { Size = Vector2.One } : new CircleCollider { Radius = 0.5f });
            flier.Add(new Flier(this));
        }
    }

    private sealed class Flier(SwarmTests aTest) : Component
    {
        private Vector2 myVelocity;

        protected override void OnCreated() => Veer();

        protected override void OnFrame()
        {
            Object.Position += myVelocity * Clock.Delta;
            Object.LocalRotation++;
        }

        protected override void OnContactBegan(Collider aOther)
        {
            aTest.myBumps++;
            Veer();
        }

        private void Veer() => myVelocity = new Vector2(Dice.Between(-2, 2), Dice.Between(-2, 2));
    }
}
