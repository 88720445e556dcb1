namespace Kr9.Game.Core;

/// <summary>The state of the current run, and the frame's timing and screen measures that every moving thing uses.</summary>
public sealed class Globals : Component
{
    private const float kShortestStep = 1f / 60f;
    private const float kLongestStep = 0.05f;
    private const float kSuperWideAspect = 1.9888889f;

    /// <summary>Speeds are authored in pixels a second on a screen of this size.</summary>
    private static readonly Vector2 s_designScreen = new(1024, 768);

    public static Globals s_instance = null!;

    /// <summary>This frame's length, kept within what movement can bear.</summary>
    public static float timeStepMove;

    /// <summary>World units per pixel of the design screen.</summary>
    public static Vector2 myOstrelGameSpeedMultiplier;

    /// <summary>The highest level that each class of capsule may roll in this run, by <see cref="PickupManager.PickupClass"/>.</summary>
    public readonly int[] PowupMaxLevels = new int[5];

    /// <summary>The share of their speed that enemies keep while the ship's warp runs.</summary>
    public readonly float myWarpMultiplier = 0.15f;
    public readonly float myWarpMultiplierAsteroids = 0.17f;

    /// <summary>The ship, while there is a game scene.</summary>
    public Player? myPlayer;

    public GameData.GAME_MODE myGameMode = GameData.GAME_MODE.ARCADE;
    public int myNumberOfCoinsEarntInThisGame;

    /// <summary>The enemies' time step. The ship writes it, and makes it 0 while it explodes.</summary>
    public float myGameTimeStepNotPlayer;

    public bool myIsSuperWideDevice { get; private set; }

    /// <summary>In pixels.</summary>
    public Vector2 myScreenSize { get; private set; }

    /// <summary>The world position of the screen's top right corner: half the visible width and height.</summary>
    public Vector2 myScreenWorldSize { get; private set; }

    public static Globals Instance() => s_instance;

    protected override void OnCreated()
    {
        s_instance = this;
        SaveData.s_instance.SetGameDefaultData();
        SaveData.s_instance.LoadGameData();
        myOstrelGameSpeedMultiplier = Vector2.Zero;
    }

    protected override void OnFirstFrame() => Measure();

    protected override void OnFrame() => Measure();

    /// <summary>Everything is measured anew each frame, because a window can change its shape at any time.</summary>
    private void Measure()
    {
        timeStepMove = Math.Clamp(Clock.Delta, kShortestStep, kLongestStep);
        if (Camera.Main is { } camera)
        {
            var visible = camera.Visible;
            myScreenSize = View.Size;
            myScreenWorldSize = visible.Max;
            myIsSuperWideDevice = visible.Size.X / visible.Size.Y > kSuperWideAspect;
            myOstrelGameSpeedMultiplier = visible.Size / s_designScreen;
        }
    }
}
