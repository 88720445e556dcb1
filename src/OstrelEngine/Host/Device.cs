namespace OstrelEngine;

/// <summary>What a game may ask of the machine and of the program that hosts it.</summary>
public static class Device
{
    public static string ApplicationVersion => Host.ApplicationVersion;

    public static SystemLanguage Language => Host.Language;

    public static DateTime UtcNow => Host.UtcNow;

    /// <summary>The most frames a second that the host should step.</summary>
    public static int FrameRateCap
    {
        get => Stage.Current.FrameRateCap;
        set => Stage.Current.FrameRateCap = value;
    }

    /// <summary>At 0 textures are drawn unfiltered; any higher level smooths them.</summary>
    public static int QualityLevel
    {
        get => Stage.Current.QualityLevel;
        set => Stage.Current.QualityLevel = value;
    }

    private static IDevice Host => Stage.Current.Platform.Device;

    public static void KeepScreenAwake() => Host.KeepScreenAwake();

    public static void OpenUrl(string aAddress) => Host.OpenUrl(aAddress);

    /// <summary>Asks the host to end the program after this frame.</summary>
    public static void Quit() => Stage.Current.WantsToQuit = true;

    /// <summary>Has every component told, after the next first-frame steps, that the application is in the foreground.</summary>
    public static void AnnounceResume() => Stage.Current.OwesResume = true;
}
