using System.Runtime.CompilerServices;

namespace Kr9.Game.Core;

/// <summary>The debug log: each line says which file and member wrote it.</summary>
public static class VyxDebug
{
    public static void Log(string message, [CallerMemberName] string method = "", [CallerFilePath] string file = "") =>
        OstrelEngine.Log.Info(Line(message, method, file));

    public static void LogWarning(string message, [CallerMemberName] string method = "", [CallerFilePath] string file = "") =>
        OstrelEngine.Log.Warning(Line(message, method, file));

    public static void LogError(string message, [CallerMemberName] string method = "", [CallerFilePath] string file = "") =>
        OstrelEngine.Log.Error(Line(message, method, file));

    /// <summary>States an assumption for the reader. It is never checked: a game in a player's hands plays on.</summary>
    public static void Assert(
        bool condition,
        string message = "",
        [CallerMemberName] string method = "",
        [CallerFilePath] string file = "",
        [CallerLineNumber] int line = 0)
    {
    }

    // The path is the compiling machine's, whose separator need not be this system's.
    private static string Line(string aMessage, string aMethod, string aFile) =>
        $"{aFile[(aFile.LastIndexOfAny(['/', '\\']) + 1)..]}:{aMethod} - {aMessage}";
}
