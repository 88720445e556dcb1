using System.Globalization;
using Kr9.Services.Storage;
using OstrelEngine;

namespace Kr9.Desktop.Launch;

/// <summary>Where the log's lines go: kr9.log in the data folder, and standard error for trouble that cannot be written there.</summary>
internal static class LogFile
{
    private const string kFileName = "kr9.log";

    public static void Open(string aDataFolder)
    {
        var file = new BoundedLog(Path.Combine(aDataFolder, kFileName));
        Log.Sink = (level, message) =>
        {
            var line = string.Create(CultureInfo.InvariantCulture, $"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} {level,-7} {message}");
            if (!file.Append(line) && level != LogLevel.Info)
            {
                Console.Error.WriteLine(line);
            }
        };
    }
}
