/*
 * Gives static answers about the one Edition that the component receives when it is constructed.
 * The component publishes itself in s_instance on creation, and each question goes through Build
 * to that instance, so none can be asked before OnCreated has run. Nothing is cached or changed
 * here: an answer is the Edition's own value or a comparison with one.
 */
namespace Kr9.Game.Core;

/// <summary>Holds the build's configuration and answers every question about it.</summary>
public sealed class ConfigManager(Edition aEdition) : Component
{
    public static ConfigManager s_instance = null!;

    public readonly Edition myConfig = aEdition;

    public enum AndroidStore
    {
        UNBRANDED,
        GOOGLE,
        AMAZON,
    }

    public enum ProductBuild
    {
        PREMIUM,
        PAID,
        FREE,
    }

    private static Edition Build => s_instance.myConfig;

    public static ConfigManager Instance() => s_instance;

#pragma warning disable format
    /// <summary>
    /// True for PREMIUM alone: PAID answers false just as FREE does.
    /// </summary>
    public static bool isPremimium()         => Build.configBuildProduct == ProductBuild.PREMIUM;
    public static bool useCoinSystem()       => Build.configUsesCoinSystem;
    public static bool useNotifications()    => Build.configUsesNotifications;
    public static bool usesMoreGamesButton() => Build.configUsesMoreGamesButton;
    public static bool usesAds()             => Build.configUsesAds;
    public static bool supportsTouchScreen() => Build.configSupportsTouchScreen;
    public static bool supportsControllers() => Build.configSupportsControllers;
    public static bool supportsOnline()      => Build.configSupportsOnline;
    public static bool isTV()                => Build.configIsTV;
    /// <summary>
    /// UNBRANDED counts as having no store, and is also what Config holds when an edition names
    /// none.
    /// </summary>
    public static bool hasNoAndroidStore()   => Build.configAndroidStore == AndroidStore.UNBRANDED;
    public static bool hasNoStore()          => hasNoAndroidStore();
    public static bool isGooglePlay()        => Build.configAndroidStore == AndroidStore.GOOGLE;
    public static bool isAmazon()            => Build.configAndroidStore == AndroidStore.AMAZON;

    public static string getApplicationIdentifier() => Build.ApplicationIdentifier;
    public static string getPrivacyPolicyUrl()      => Build.PrivacyPolicyUrl;
    public static string getMoreGamesUrl()          => Build.MoreGamesUrl;
#pragma warning restore format

    public static int getReturnToGameFreeCoins() => Build.ReturnToGameFreeCoins;

    public static AppManager.FEPerformanceRating getResScalingOption() => Build.configScaleSetting;

    /// <summary>
    /// The first instance stays: a later one leaves s_instance, and with it the answers, as they
    /// were.
    /// </summary>
    protected override void OnCreated() => s_instance ??= this;
}
