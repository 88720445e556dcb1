/*
 * Prices powerups, visual modes and game modes. Powerups come from the tables by upgrade level, or
 * cost a flat price in premium builds. Modes pass a fixed price and an optional remote one to
 * Price, which chooses between them. RemotePrices is null in premium builds and before the remote
 * settings exist, so the fixed price then stands.
 */
using static Kr9.Game.Gameplay.PickupManager;

namespace Kr9.Game.Data;

public sealed partial class GameData
{
    private const int kPremiumPowerupPrice = 100;

    // By upgrade level. Every run starts at level 0.
#pragma warning disable format
    public static readonly int[] PickupRCosts = [0,  250,  750, 1250, 2000, 2500];
    public static readonly int[] PickupDCosts = [0,  250,  750, 1250, 2000, 2500];
    public static readonly int[] PickupLCosts = [0, 1000, 1500, 2000, 2500, 3500];
    /// <summary>
    /// Only levels 0 to 2 exist here and in the table below, against 0 to 5 in those above.
    /// </summary>
    public static readonly int[] PickupSCosts = [0, 1000, 2000];
    public static readonly int[] PickupWCosts = [0, 1000, 2000];
#pragma warning restore format

    /// <summary>The remote settings where they may change a price: premium builds have fixed ones.</summary>
    private static RemoteConfigManager? RemotePrices => ConfigManager.isPremimium() ? null : RemoteConfigManager.s_instance;

    /// <summary>
    /// The premium test comes first, so those builds never read a table and pay 100 even at level
    /// 0. Otherwise an index past the table's end throws.
    /// </summary>
    public static int getPriceForPowerup(PickupClass aClass, int aIndex) => aClass switch
    {
        _ when ConfigManager.isPremimium() => kPremiumPowerupPrice,
        PickupClass.PICKUP_R => PickupRCosts[aIndex],
        PickupClass.PICKUP_D => PickupDCosts[aIndex],
        PickupClass.PICKUP_L => PickupLCosts[aIndex],
        PickupClass.PICKUP_W => PickupWCosts[aIndex],
        PickupClass.PICKUP_S => PickupSCosts[aIndex],
        _ => 0,
    };

#pragma warning disable format
    public static int GetCoinPriceForVisualMode(VISUAL_MODE aMode) => aMode switch
    {
        VISUAL_MODE.TECH          => Price( 2_500, RemotePrices?.CoinCostSkinTech),
        VISUAL_MODE.NEON          => Price( 5_000, RemotePrices?.CoinCostSkinNeon),
        VISUAL_MODE.GREEN_SCREEN  => Price(10_000, RemotePrices?.CoinCostSkinGreenScreen),
        VISUAL_MODE.DOODLE        => Price(15_000, RemotePrices?.CoinCostSkinDoodle),
        VISUAL_MODE.INTERLACE     => Price(20_000, RemotePrices?.CoinCostSkinInterlace),
        VISUAL_MODE.CELOPHANE     => Price(25_000, RemotePrices?.CoinCostSkinCellophane),
        VISUAL_MODE.LCD           => Price(30_000, RemotePrices?.CoinCostSkinRedLCD),
        VISUAL_MODE.BROKEN_SCREEN => Price(50_000, RemotePrices?.CoinCostSkinMonochrome),
        _                         => 0,
    };

    /// <summary>
    /// Only CLASSIC has a different fixed price in premium builds. ARCADE and combined flags cost
    /// 0.
    /// </summary>
    public static int GetCoinPriceForGameMode(GAME_MODE aMode) => aMode switch
    {
        GAME_MODE.CLASSIC => Price(ConfigManager.isPremimium() ? 5_000 : 2_500, RemotePrices?.CoinCostClassic),
        GAME_MODE.TURBO   => Price(25_000, RemotePrices?.CoinCostTurbo),
        GAME_MODE.BONUS   => Price(50_000, RemotePrices?.CoinCostBonus),
        _                 => 0,
    };
#pragma warning restore format

    /// <summary>
    /// A null remote price compares as false, so null, 0 and negative numbers all give the fixed
    /// price: with 2,500 fixed, a remote 0 gives 2,500 and a remote 3,000 gives 3,000.
    /// </summary>
    private static int Price(int aFixed, int? aRemote) => aRemote > 0 ? aRemote.Value : aFixed;
}
