namespace OstrelEngine;

public enum LogLevel { Info, Warning, Error }

/// <summary>The engine's log. The host decides where the lines go.</summary>
public static class Log
{
    public static Action<LogLevel, string>? Sink { get; set; }

    public static void Info(string aMessage) => Sink?.Invoke(LogLevel.Info, aMessage);

    public static void Warning(string aMessage) => Sink?.Invoke(LogLevel.Warning, aMessage);

    public static void Error(string aMessage) => Sink?.Invoke(LogLevel.Error, aMessage);
}
