/*
 * Gives the impression of endless flight with four sprites and one timer. A static layer rises to
 * aStartPos over a cycle, and as the timer wraps, the moving layer of the same number starts to
 * sink from that very height. The second pair does the same half a cycle later.
 */
namespace Kr9.Game.Gameplay;

/// <summary>A flight over ridges: two sink and swell as they near, half a cycle apart, while two more rise behind them.</summary>
public sealed class Parallax : Component
{
    private const float aStartPos = -2.5f;
    private const float aHeight = 4.9f;
    /// <summary>
    /// One cycle takes 50 seconds.
    /// </summary>
    private const float kCyclesPerSecond = 0.02f;
    private const float kFlattening = 0.88f;

    /// <summary>How much larger a ridge is by the time it leaves the view.</summary>
    private const float kSwell = 0.12f;

    public required SceneObject Layer1;
    public required SceneObject Layer2;
    public required SceneObject StaticLayer1;
    public required SceneObject StaticLayer2;

    private SpriteRenderer mySprite1 = null!;
    private SpriteRenderer mySprite2 = null!;
    private SpriteRenderer myStaticSprite1 = null!;
    private SpriteRenderer myStaticSprite2 = null!;
    private float aTimer1;

    protected override void OnFirstFrame()
    {
        VyxDebug.Log($"Width = {(int)View.Size.X}");
        VyxDebug.Log($"Height = {(int)View.Size.Y}");
        aTimer1 = 0;
        (mySprite1, mySprite2) = (Layer1.Require<SpriteRenderer>(), Layer2.Require<SpriteRenderer>());
        (myStaticSprite1, myStaticSprite2) = (StaticLayer1.Require<SpriteRenderer>(), StaticLayer2.Require<SpriteRenderer>());
    }

    protected override void OnFrame()
    {
        Object.LocalScale = Vector2.One;
        // Stretches the ridges to the camera's width: a view 6 wide over a sprite 3 wide gives 2.
        // The first static sprite's width serves all four layers.
        var scale = new Vector2(Camera.Main!.Visible.Size.X / myStaticSprite1.Sprite!.Size.X, kFlattening);
        var t1 = aTimer1 = (aTimer1 + kCyclesPerSecond * Clock.Delta) % 1;
        // Half a cycle on, wrapped: 0.7 becomes 0.2.
        var t2 = (t1 + 0.5f) % 1;

        Rise(StaticLayer1, t1, scale);
        Rise(StaticLayer2, t2, scale);
        // Powers make the fall start slowly and gather speed. Halfway through, the square gives
        // 0.25 and the cube below 0.125.
        Sink(Layer1, t1 * t1, scale);
        Sink(Layer2, t2 * t2 * t2, scale);

        // The lower ridge is the nearer one.
        (myStaticSprite1.SortingOrder, myStaticSprite2.SortingOrder, mySprite1.SortingOrder, mySprite2.SortingOrder) =
            Layer1.Position.Y > Layer2.Position.Y ? (1, 2, 3, 4) : (2, 1, 4, 3);
    }

    /// <summary>
    /// Climbs from -3.725 at progress 0 to -2.5 at 1, slowing as it arrives.
    /// </summary>
    private static void Rise(SceneObject aLayer, float aProgress, Vector2 aScale) =>
        Place(aLayer, aStartPos - (1 - aProgress) * (1 - aProgress) * aHeight / 4, aScale);

    /// <summary>
    /// At nearness 0.5 the ridge is at -4.95 and 1.06 times its size; at 1 it is at -7.4 and 1.12
    /// times.
    /// </summary>
    private static void Sink(SceneObject aLayer, float aNearness, Vector2 aScale) =>
        Place(aLayer, aStartPos - aNearness * aHeight, aScale * (1 + kSwell * aNearness));

    private static void Place(SceneObject aLayer, float aY, Vector2 aScale) =>
        (aLayer.Position, aLayer.LocalScale) = (aLayer.Position with { Y = aY }, aScale);
}
