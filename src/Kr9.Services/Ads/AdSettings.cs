namespace Kr9.Services.Ads;

/// <summary>How the advert network knows an edition and its two advert slots.</summary>
public sealed record AdSettings
{
    public string AppKey { get; init; } = "kr9house0";

    public string InterstitialUnitId { get; init; } = "kr9interstitial0";

    public string RewardedUnitId { get; init; } = "kr9rewardedunit0";
}
