using System.Globalization;
using System.Text;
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
            var line = string.Create(CultureInfo.InvariantCulture, $"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} {level,-7} {OneLine(message)}");
            if (!file.Append(line) && level != LogLevel.Info)
            {
                Console.Error.WriteLine(line);
            }
        };
    }

    /// <summary>
    /// A message as one line of the log. A server's text can hold line breaks, and written as it came it would add
    /// lines that look like the game's own; control characters and line separators are written as escapes instead.
    /// </summary>
    internal static string OneLine(string aMessage)
    {
        if (!aMessage.Any(IsBreaking))
        {
            return aMessage;
        }

        var line = new StringBuilder(aMessage.Length + 16);
        foreach (var character in aMessage)
        {
            _ = character switch
            {
                '\n' => line.Append(@"\n"),
                '\r' => line.Append(@"\r"),
                '\t' => line.Append(@"\t"),
                _ when IsBreaking(character) => line.Append(CultureInfo.InvariantCulture, $@"\u{(int)character:x4}"),
                _ => line.Append(character),
            };
        }

        return line.ToString();
    }

    private static bool IsBreaking(char aCharacter) => char.IsControl(aCharacter) || aCharacter is '\u2028' or '\u2029';
}
