/*
 * Checks what a stage shows: sprite bounds, draw order and batching, animator states and the
 * view's fit to its window. A test builds its scene through Load, moves time on with Step, and
 * then reads the components, the view or the picture that Stage.Draw returns. Triggers and scene
 * loads take effect at a later advance or step, so the order of those calls matters.
 */
using OstrelEngine.UI;

namespace OstrelEngine.Tests;

public sealed class PictureTests : StageTest
{
    [Fact]
    public void BoundsFollowTheWorldTransformWhileHiddenAndInactive()
    {
        Load(() => { });
        var parent = new SceneObject("parent") { LocalPosition = new Vector2(1, 0), LocalScale = new Vector2(2), LocalRotation = 90 };
        var child = new SceneObject("child", parent) { LocalPosition = new Vector2(1, 0), LocalScale = new Vector2(3, 1) };
        var renderer = child.Add(new SpriteRenderer { Sprite = Square, Enabled = false });
        parent.SetActive(false);

        // The child's offset (1, 0) is doubled and turned a quarter to (0, 2), then moved by the
        // parent's (1, 0), which gives (1, 2). The unit square grows to 6 by 2, and the same turn
        // makes that 2 by 6.
        Assert.True(Vector2.Distance(renderer.Bounds.Centre, new Vector2(1, 2)) < 0.001f);
        Assert.True(Vector2.Distance(renderer.Bounds.Size, new Vector2(2, 6)) < 0.001f);
    }

    [Fact]
    public void TheWorldIsDrawnByOrderThenTheCanvasesAndLikeQuadsShareABatch()
    {
        Load(() =>
        {
            new SceneObject("Camera").Add(new Camera());
            new Canvas("Front") { Order = 1 }.Child("Fade").Filling().Add(new Image { Sprite = NewSprite("fade") });
            new Canvas("Back").Child("Hud").Filling().Add(new Image { Sprite = NewSprite("hud") });
            Show(Square, 2);
            // Created between two plain squares of the same order, yet expected after both, so
            // that the plain pair can share one batch of eight vertices.
            Show(Square, 2).Material = new Material(Blend.Additive);
            Show(Square, 2);
            Show(NewSprite("hidden"), 1).Enabled = false;
            Show(NewSprite("sky"), -5).Object.Position = new Vector2(0, 4.5f);
        });
        Step();

        var picture = Stage.Draw();
        Assert.Equal(["sky:4", "square:8", "square:4", "hud:4", "fade:4"],
            picture.Batches.ToArray().Select(batch => $"{batch.Brush.Texture!.Name}:{batch.VertexCount}"));
        // The sky is drawn first, so vertex 1 is its top left corner. A world unit is 108 pixels
        // here: the sprite spans 54 either side of 960, and its top edge at 4.5 + 0.5 touches y =
        // 0.
        Assert.Equal(new Vector2(960 - 54, 0), Vector2.Round(picture.Vertices[1].Position));
        Assert.Equal(Vector2.Zero, picture.Vertices[1].Uv);

        static SpriteRenderer Show(Sprite aSprite, int aOrder) =>
            new SceneObject("").Add(new SpriteRenderer { Sprite = aSprite, SortingOrder = aOrder });
    }

    [Fact]
    public void AnAnimatorSwitchesAtItsNextAdvanceRestartsFreezesAndResets()
    {
        var (idle, burst, ash) = (NewSprite("idle"), NewSprite("burst"), NewSprite("ash"));
        var (explode, exploding) = (Animator.Hash("Explode"), Animator.Hash("Exploding"));
        Animator animator = null!;
        SpriteRenderer renderer = null!;
        Load(() =>
        {
            var controller = new AnimationController
            {
                { "Idle", AnimationState.Flipbook("Idling", 1, aLoops: true, idle) },
                { "Explode", AnimationState.Flipbook("Exploding", 0.5f, aLoops: false, burst, ash) },
            };
            animator = new SceneObject("invader").Add(new Animator { Controller = controller });
            renderer = animator.Object.Add(new SpriteRenderer());
        });

        animator.SetTrigger(explode);
        Assert.Same(idle, renderer.Sprite);
        animator.Advance(0);
        Assert.Same(burst, renderer.Sprite);

        // Sixty frames last one second, twice the state's length: its time runs on to 2 while the
        // sprite stays on the last picture.
        Step(60);
        Assert.Equal((ash, true), (renderer.Sprite, animator.HasFinished(exploding)));
        Assert.Equal(2, animator.NormalisedTime, 0.001f);

        // The state is already playing and finished, so the trigger has to start it over for burst
        // to show again.
        animator.SetTrigger(explode);
        Step();
        animator.Enabled = false;
        Step(60);
        Assert.Equal((burst, false), (renderer.Sprite, animator.HasFinished(exploding)));

        animator.Object.SetActive(false);
        Assert.Equal(("Idling", 0f), (animator.State!.Name, animator.NormalisedTime));
    }

    [Theory]
    [InlineData(1280, 720, 0, 0, 1280, 720)]
    [InlineData(800, 1000, 0, 200, 800, 600)]
    [InlineData(3000, 900, 450, 0, 2100, 900)]
    public void TheViewTakesTheWindowsShapeWithinLimits(int aWidth, int aHeight, int aLeft, int aTop, int aViewWidth, int aViewHeight)
    {
        Platform.WindowSize = new Vector2(aWidth, aHeight);
        Load(() => { });
        View.SetResolution(aViewWidth / 2, aViewHeight / 2);

        // The narrow window is held to 4:3, so 800 wide gives 600 high with 200 spare above and
        // below; the wide one is held to 7:3.
        Assert.Equal(new Rect(aLeft, aTop, aViewWidth, aViewHeight), Stage.View.Viewport);
        // Window heights count upwards and view heights downwards, so the viewport's greatest
        // corner lands at the view's right edge and y = 0.
        Assert.Equal(new Vector2(aViewWidth / 2, 0), Stage.View.FromWindow(Stage.View.Viewport.Max));
    }

    [Fact]
    public void AKeptShapeLastsUntilTheNextScene()
    {
        Load(View.KeepShape, () => { });
        Platform.WindowSize = new Vector2(1280, 960);
        Step();
        Assert.Equal(new Vector2(1280, 720), View.Size);

        Scene.Load(1);
        Step();
        Assert.Equal(new Vector2(1280, 960), View.Size);
    }
}
