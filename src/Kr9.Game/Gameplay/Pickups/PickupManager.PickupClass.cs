namespace Kr9.Game.Gameplay;

public sealed partial class PickupManager
{
    /// <summary>The five families of capsule (rapid, double, laser, warp, shield), then the ways of asking for any or none.</summary>
    public enum PickupClass
    {
        PICKUP_R,
        PICKUP_D,
        PICKUP_L,
        PICKUP_W,
        PICKUP_S,
        PICKUP_RANDOM,
        PICKUP_RANDOM_ALL,
        PICKUP_NONE,
    }
}
