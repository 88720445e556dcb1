using System.CommandLine;
using System.CommandLine.Parsing;
using Kr9.Desktop.Windowing;
using Kr9.Game.Core;
using Kr9.Services.Storage;
using OstrelEngine;
using SDL;
using static SDL.SDL3;

namespace Kr9.Desktop.Launch;

/// <summary>Reads the arguments, and turns whatever keeps the game from running into one line and an exit code.</summary>
internal static class CommandLine
{
    private const int kCannotRun = 1;
    private const int kBadArguments = 2;

    private static readonly Option<string> s_edition = new("--edition")
    {
        Description = "desktop, google, amazon, amazon-tv, or the path of an edition file",
        HelpName = "NAME|FILE",
        DefaultValueFactory = _ => "desktop",
    };

    private static readonly Option<string> s_dataFolder = new("--data-dir")
    {
        Description = "Where progress, settings and logs are kept",
        HelpName = "DIR",
        DefaultValueFactory = _ => Path.Combine(
            Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Ostrel", "KR-9"),
        CustomParser = ParseFolder,
    };

    private static readonly Option<WindowShape> s_size = new("--size")
    {
        Description = "The size of the window",
        HelpName = "WxH",
        DefaultValueFactory = _ => WindowShape.Usual,
        CustomParser = ParseSize,
    };

    private static readonly Option<bool> s_fullScreen = new("--fullscreen") { Description = "Fill the screen (F11 or Alt+Enter switches)" };

    public static int Run(string[] aArguments, Action<Options> aPlay)
    {
        var command = new RootCommand("KR-9, an arcade shooter.") { s_edition, s_dataFolder, s_size, s_fullScreen };

        // Like --help, --version should answer whatever else is on the line.
        command.Options.OfType<VersionOption>().Single().Validators.Clear();
        command.SetAction(parsed =>
            aPlay(new Options(parsed.GetValue(s_edition)!, parsed.GetValue(s_dataFolder)!, parsed.GetValue(s_size), parsed.GetValue(s_fullScreen))));

        var result = command.Parse(aArguments, new ParserConfiguration { ResponseFileTokenReplacer = null });
        if (result.Errors is [var first, ..])
        {
            return Refuse(first.Message, kBadArguments);
        }

        try
        {
            return result.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
        }
        catch (Exception failure) when (failure is EditionException or ContentException or DeviceException or DataFolderInUseException)
        {
            return Refuse(failure.Message, kCannotRun);
        }
    }

    /// <summary>
    /// Says why on standard error, and then in a box: a player who started the game from a desktop menu sees no terminal,
    /// and a bad option in the menu's entry would otherwise leave nothing happening.
    /// </summary>
    private static unsafe int Refuse(string aReason, int aExitCode)
    {
        var line = aReason.ReplaceLineEndings(" ");
        Console.Error.WriteLine($"kr9: {line}");

        // Without a display this fails at once, and the line has said it all.
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, "KR-9", line, null);
        return aExitCode;
    }

    private static string ParseFolder(ArgumentResult aArgument)
    {
        var path = aArgument.Tokens[0].Value;
        if (string.IsNullOrWhiteSpace(path) || File.Exists(path))
        {
            aArgument.AddError($"--data-dir '{path}' is not a folder.");
        }

        return path;
    }

    private static WindowShape ParseSize(ArgumentResult aArgument)
    {
        var text = aArgument.Tokens[0].Value;
        var size = WindowShape.Parse(text);
        if (size is null)
        {
            aArgument.AddError($"--size '{text}' is not WxH between {WindowShape.Smallest} and {WindowShape.Largest}.");
        }

        return size.GetValueOrDefault();
    }
}
