namespace OstrelEngine;

public enum SystemLanguage
{
    Other, English, French, German, Italian, Japanese, Korean, Spanish, Chinese, ChineseSimplified, ChineseTraditional,
}

/// <summary>The window, the calendar and the system around the game.</summary>
public interface IDevice
{
    /// <summary>The window's drawable size in pixels.</summary>
    Vector2 WindowSize { get; }

    string ApplicationVersion { get; }

    SystemLanguage Language { get; }

    DateTime UtcNow { get; }

    void KeepScreenAwake();

    void OpenUrl(string aAddress);
}
