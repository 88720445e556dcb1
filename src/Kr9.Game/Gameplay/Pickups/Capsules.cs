using static Kr9.Game.Gameplay.PickupManager;

namespace Kr9.Game.Gameplay;

/// <summary>Short names for the classes of capsule, so that a level fits on one line of its table.</summary>
internal static class Capsules
{
    public const PickupClass R = PickupClass.PICKUP_R;
    public const PickupClass D = PickupClass.PICKUP_D;
    public const PickupClass L = PickupClass.PICKUP_L;
    public const PickupClass W = PickupClass.PICKUP_W;
    public const PickupClass S = PickupClass.PICKUP_S;
    public const PickupClass GUN = PickupClass.PICKUP_RANDOM;
    public const PickupClass ANY = PickupClass.PICKUP_RANDOM_ALL;
    public const PickupClass NONE = PickupClass.PICKUP_NONE;
}
