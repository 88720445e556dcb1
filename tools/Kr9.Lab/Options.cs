/*
 * Builds command-line options whose parsers turn bad text into an error message instead of an
 * exception. Each call makes a new Option, so a command can change its description or default
 * without touching another's. The custom parsers read the first token and pass what they reject to
 * Refuse.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using Kr9.Desktop.Content;

namespace Kr9.Lab;

/// <summary>The options that the lab's commands share.</summary>
internal static class Options
{
    private const int kLargestSide = 8192;

    public static Option<int> Seed() => new("--seed") { Description = "The same seed gives the same run.", DefaultValueFactory = _ => 1 };

    public static Option<VISUAL_MODE> Skin() => Choice("--skin", "The visual mode.", Setup.Skins, VISUAL_MODE.RETRO);

    public static Option<string> Edition()
    {
        var files = Directory.GetFiles(Path.Combine(FolderContentStore.InstalledFolder, "editions"), "*.json");
        // Sorted because GetFiles promises no order; the help and the error message list the names
        // as they come here.
        var names = files.Select(file => Path.GetFileNameWithoutExtension(file)).Order().ToList();
        return Choice("--edition", "The edition.", names, Setup.kDefaultEdition);
    }

    public static Option<int> Count(string aName, string aDescription, int aDefault) => new(aName)
    {
        Description = aDescription,
        DefaultValueFactory = _ => aDefault,
        CustomParser = given =>
            int.TryParse(given.Tokens[0].Value, out var count) && count > 0 ? count : Refuse<int>(given, aName, "a number above 0"),
    };

    /// <summary>
    /// The text must split at a small x into exactly two sides: 1280x720 passes, while 1280,
    /// 1280X720 and 0x720 are refused.
    /// </summary>
    public static Option<Vector2> Size() => new("--size")
    {
        Description = "The window's size in pixels.",
        HelpName = "WxH",
        Arity = ArgumentArity.ExactlyOne,
        DefaultValueFactory = _ => new Setup().WindowSize,
        CustomParser = given =>
            given.Tokens[0].Value.Split('x') is [var width, var height] && Side(width) is > 0 and var x && Side(height) is > 0 and var y
                ? new Vector2(x, y)
                : Refuse<Vector2>(given, "--size", "a size such as 1280x720"),
    };

    /// <summary>One of a few values, by its name in any case.</summary>
    public static Option<T> Choice<T>(string aName, string aDescription, IReadOnlyList<T> aValues, T aDefault) where T : notnull
    {
        // Values whose names differ only in case would make ToDictionary throw, so names must be
        // unique once lowered.
        var byName = aValues.ToDictionary(value => $"{value}".ToLowerInvariant());
        return new Option<T>(aName)
        {
            Description = aDescription,
            HelpName = string.Join('|', byName.Keys),
            DefaultValueFactory = _ => aDefault,
            CustomParser = given => byName.TryGetValue(given.Tokens[0].Value.ToLowerInvariant(), out var value)
                ? value
                : Refuse<T>(given, aName, $"one of {string.Join(", ", byName.Keys)}"),
        };
    }

    /// <summary>
    /// Returns 0 for text that is no number or is above kLargestSide: 8192 passes, 8193 does not. A
    /// negative number comes back as it is, and Size turns it down with its test for more than 0.
    /// </summary>
    private static int Side(string aText) => int.TryParse(aText, out var pixels) && pixels <= kLargestSide ? pixels : 0;

    private static T Refuse<T>(ArgumentResult aGiven, string aName, string aWanted)
    {
        // The recorded error makes the parse fail, so the default returned below only satisfies
        // the parser's signature.
        aGiven.AddError($"{aName} takes {aWanted}, not \"{aGiven.Tokens[0].Value}\".");
        return default!;
    }
}
