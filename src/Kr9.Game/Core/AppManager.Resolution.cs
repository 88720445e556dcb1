namespace Kr9.Game.Core;

// A slow machine draws fewer pixels.
public sealed partial class AppManager
{
    private const string kRatingKey = "myFEPerformanceRating";

    private bool myHasTestedToAdjustResolution;

    /// <summary>Four ratings of a machine, and two more values for a build's option: measure it, or leave the resolution alone.</summary>
    public enum FEPerformanceRating
    {
        FULL,
        DECENT,
        POOR,
        PANTS,
        AUTO,
        NONE,
    }

    public void SetResolution(FEPerformanceRating aRating)
    {
        var shareOf1024 = aRating switch
        {
            FEPerformanceRating.DECENT => 800,
            FEPerformanceRating.POOR => 640,
            FEPerformanceRating.PANTS => 512,
            _ => 1024,
        };
        var (width, height) = ((int)View.NativeSize.X * shareOf1024 / 1024, (int)View.NativeSize.Y * shareOf1024 / 1024);
        if (new Vector2(width, height) != View.Size)
        {
            View.SetResolution(width, height);
        }
    }

    private static FEPerformanceRating Rate(float aFramesPerSecond) => aFramesPerSecond switch
    {
        >= 58 => FEPerformanceRating.FULL,
        >= 44 => FEPerformanceRating.DECENT,
        > 29 => FEPerformanceRating.POOR,
        _ => FEPerformanceRating.PANTS,
    };

    /// <summary>A machine that was rated fast is measured again on every run.</summary>
    private void ApplyStoredRating()
    {
        // Editions can share a data folder, so even one that never rates may find a rating there.
        if (ConfigManager.getResScalingOption() == FEPerformanceRating.NONE)
        {
            return;
        }

        if ((FEPerformanceRating)aStore.GetInt(kRatingKey) is > FEPerformanceRating.FULL and <= FEPerformanceRating.PANTS and var rating)
        {
            myHasTestedToAdjustResolution = true;
            SetResolution(rating);
        }
    }

    private void AdjustResolution()
    {
        var option = ConfigManager.getResScalingOption();
        if (option == FEPerformanceRating.AUTO)
        {
            RateOnce();
        }
        else if (option != FEPerformanceRating.NONE)
        {
            SetResolution(option);
        }
    }

    /// <summary>With no frame sampled there is nothing to judge by, and the next game start tries again.</summary>
    private void RateOnce()
    {
        if (!myHasTestedToAdjustResolution && FEFrameRateSampler.s_instance?.getAverageFPS() is { } framesPerSecond and > 0)
        {
            var rating = Rate(framesPerSecond);
            myHasTestedToAdjustResolution = true;
            aStore.SetInt(kRatingKey, (int)rating);
            aStore.Save();
            SetResolution(rating);
        }
    }
}
