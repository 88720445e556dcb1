/*
 * Plays the game as a person would, on a private X display: xdotool presses keys and handles
 * windows, and the tests judge by screen pixels, window titles, the log, the analytics file and
 * the exit code. Launch starts the game on that display with the test's data folder, and the
 * waiting goes through Kr9Process.WaitUntil, which fails at once if the game has ended. Keys reach
 * whichever window has the focus, so the order of window steps matters.
 */
using System.Diagnostics;
using System.Drawing;
using Kr9.Desktop.Tests.Support;

namespace Kr9.Desktop.Tests.Windowing;

/// <summary>The real program in a real window.</summary>
public sealed class WindowTests : IDisposable
{
    /// <summary>
    /// The log only grows, so a second visit to this scene has to be awaited by count, not by
    /// presence.
    /// </summary>
    private const string kFrontEnd = "Loaded scene 1";

    /// <summary>An empty window with its frame has a few dozen colours; any of the game's screens has thousands.</summary>
    private const int kColoursOfAPicture = 1000;

    /// <summary>
    /// xUnit creates the class anew for each test case, so saves, logs and displays are not shared
    /// between cases.
    /// </summary>
    private readonly TemporaryFolder myData = new();
    private readonly VirtualDesktop myDesktop = new();

    [NeedsProgramTheory("Xvfb", "xdotool", "openbox")]
    [InlineData("TERM", true)]
    [InlineData("INT", false)]
    public void ItShowsAPictureWithOrWithoutOpenGlAndSavesWhenSignalled(string aSignal, bool aHasOpenGl)
    {
        // Naming "none" as the OpenGL, EGL and Vulkan libraries keeps SDL from loading them, and
        // the log must then say that software draws the picture.
        using var game = Launch(aHasOpenGl ? [] : new() { ["SDL_OPENGL_LIBRARY"] = "none", ["SDL_EGL_LIBRARY"] = "none", ["SDL_VULKAN_LIBRARY"] = "none" });
        WaitForPicture(game);
        game.WaitForLog(kFrontEnd);
        Assert.Equal(aHasOpenGl, !game.Read("kr9.log").Contains("drawn by software"));
        // Read before the signal, so that the difference found at the end shows a save made
        // afterwards.
        var profile = game.Read("prefs.json");

        game.Signal(aSignal);

        game.AssertEndsCleanly();
        Assert.NotEqual(profile, game.Read("prefs.json"));
    }

    [NeedsProgramFact("Xvfb", "xdotool", "openbox")]
    public void ItFillsTheScreenIdlesWhenMinimisedAndCloses()
    {
        using var game = Launch([]);
        game.WaitForLog(kFrontEnd);
        var window = myDesktop.Do("search --onlyvisible --name ^KR-9$");

        myDesktop.Do("key F11");
        // F11 must reach the whole 960x600 screen, and Alt+Return must bring back the 800x450 that
        // Launch asked for.
        game.WaitUntil("it fills the screen", () => myDesktop.Do($"getwindowgeometry {window}").EndsWith($"{VirtualDesktop.kWidth}x{VirtualDesktop.kHeight}"));
        myDesktop.Do("key alt+Return");
        game.WaitUntil("it is a window again", () => myDesktop.Do($"getwindowgeometry {window}").EndsWith("800x450"));

        myDesktop.Do($"windowminimize {window}");
        // Each try compares processor time with about one second of real time, so the bound is
        // some 20 ms. A busy second just after minimising only leads to another try.
        game.WaitUntil("it uses under 2 % of a core", () =>
        {
            var (before, watch) = (game.ProcessorTime, Stopwatch.StartNew());
            Thread.Sleep(TimeSpan.FromSeconds(1));
            return (game.ProcessorTime - before) / watch.Elapsed < 0.02;
        });

        // The log may already hold this line, so the test waits for one more than there were
        // before the window is activated.
        var returns = game.Count("kr9.log", "In the foreground");
        myDesktop.Do($"windowactivate {window}");
        game.WaitForLog("In the foreground", returns + 1);
        myDesktop.Do("key alt+F4");
        game.AssertEndsCleanly();
    }

    [NeedsProgramFact("Xvfb", "xdotool", "openbox")]
    public void ANewPlayerStartsAGameSteersFiresPausesExitsAndCloses()
    {
        // At the left edge of the screen: where the ship stops, and the lane that its shots fly up.
        var (corner, lane) = (new Rectangle(0, 465, 50, 40), new Rectangle(0, 330, 50, 100));
        // Full screen puts the game's picture at the screen's origin, which the two rectangles
        // rely on.
        using var game = Launch([], "--fullscreen");
        game.WaitForLog(kFrontEnd);
        PressUntil(game, "Game Start", "Return");
        game.WaitForLog("Loaded scene 2");

        // Both areas must first be dark, or the later checks could pass without a ship or a shot.
        game.WaitUntil("the corner is empty", () => !IsLit(corner) && !IsLit(lane));
        // Left stays down while the ship fires, which holds it beneath the lane being watched.
        myDesktop.Do("keydown Left");
        game.WaitUntil("the ship is in the corner", () => IsLit(corner));
        myDesktop.Do("keydown space");
        game.WaitUntil("a shot flies", () => IsLit(lane));
        myDesktop.Do("keyup Left keyup space");

        PressUntil(game, "Pause Quit", "p", "Right", "Return");
        game.WaitForLog(kFrontEnd, aTimes: 2);
        WaitForPicture(game);
        myDesktop.Do("key alt+F4");
        game.AssertEndsCleanly();
    }

    [NeedsProgramFact("Xvfb", "xdotool", "openbox", "xmessage")]
    public void AKeyPressedInAnotherWindowAndLetGoInTheGamesPressesNothing()
    {
        using var game = Launch([]);
        game.WaitForLog(kFrontEnd);
        WaitForPicture(game);
        var (window, other) = (myDesktop.Do("search --onlyvisible --name ^KR-9$"), myDesktop.OpenOtherWindow("Other"));

        // The key repeats while it is held, and its repeats follow the keyboard into the game's window.
        myDesktop.Do($"windowactivate --sync {other} keydown Return sleep 0.3 windowactivate --sync {window} sleep 1 keyup Return sleep 1");
        myDesktop.Do("key Return sleep 1.5 key Return sleep 1.5");
        Assert.Equal(0, game.Count("analytics.jsonl", "Game Start"));

        PressUntil(game, "Game Start", "Return");
    }

    [NeedsProgramFact("Xvfb", "xdotool", "openbox")]
    public void ASecondCopyOnTheSameDataTellsThePlayerWhyInAMessageBox()
    {
        using var first = Launch([]);
        first.WaitForLog(kFrontEnd);
        var window = myDesktop.Do("search --onlyvisible --name ^KR-9$");

        using var second = Launch([]);
        var box = "";
        // The box has the same title as the first game's window, so it is told apart by its id.
        second.WaitUntil("a message box shows", () =>
            (box = myDesktop.Do("getactivewindow")) != window && myDesktop.Do($"getwindowname {box}") == "KR-9");
        myDesktop.Do("key Return");

        second.AssertRefuses("already running");

        // The window manager may take a moment to hand the focus on from a window that has gone.
        first.WaitUntil("the message box is gone", () => myDesktop.Do("getactivewindow") != box);
    }

    /// <summary>A player who starts the game from a desktop menu sees no terminal, so every refusal is shown in a box too.</summary>
    [NeedsProgramTheory("Xvfb", "xdotool", "openbox", "mkfifo")]
#pragma warning disable format
    [InlineData("--size abc",               "abc")]
    [InlineData("--turbo",                  "--turbo")]
    [InlineData("--edition /dev/zero",      "/dev/zero")]
    [InlineData("--edition " + OddFiles.kPipe, OddFiles.kPipe)]
#pragma warning restore format
    public void ARefusalIsShownInAMessageBoxAfterItsLine(string aArguments, string aThing)
    {
        // The pipe lies in the data folder, which is also the program's working directory, so its
        // bare name resolves. Nothing ever writes to it, so a plain blocking open for reading
        // would hang.
        OddFiles.Make(myData.FullPath);
        // Started without Launch, whose own --size would come before the one under test.
        using var game = new Kr9Process(myData.FullPath, aArguments.Split(' '), new() { ["DISPLAY"] = myDesktop.Display });

        game.WaitUntil("a message box shows", () => myDesktop.Do("getactivewindow") is not "" and var box && myDesktop.Do($"getwindowname {box}") == "KR-9");
        // Standard error is collected asynchronously, so the line may arrive here after the box is
        // seen. It is awaited before Return closes the box.
        game.WaitUntil("the line is written", () => game.Errors.Contains(aThing));
        myDesktop.Do("key Return");

        game.AssertRefuses(aThing);
    }

    [NeedsProgramFact("Xvfb", "xdotool", "openbox")]
    public void APlayerWhoseProgressIsLostIsToldOnceAndPlaysOnAfterOk()
    {
        // The save breaks off in the middle of a name, and its backup is well-formed but holds
        // text where a number of coins belongs, so neither yields the progress.
        File.WriteAllText(myData.PathOf("prefs.json"), "{\"mySaveVersion\": 9, \"myNumberOf");
        File.WriteAllText(myData.PathOf("prefs.json.bak"), "{\"mySaveVersion\": 9, \"myNumberOfCoins\": \"lots\"}");
        using var game = Launch([]);
        game.WaitForLog(kFrontEnd);
        var window = myDesktop.Do("search --onlyvisible --name ^KR-9$");

        var box = "";
        game.WaitUntil("a message box shows", () =>
            (box = myDesktop.Do("getactivewindow")) != window && myDesktop.Do($"getwindowname {box}") == "KR-9");
        Assert.Contains($"The damaged file was kept as {myData.PathOf("prefs.json.damaged")}", game.Read("kr9.log"));
        myDesktop.Do("key Return");
        game.WaitUntil("the message box is gone", () => myDesktop.Do("getactivewindow") == window);

        PressUntil(game, "Game Start", "Return");
        // Counted after a game has begun, so a second message on the way there would be noticed.
        Assert.Equal(1, game.Count("kr9.log", "Told the player"));
        myDesktop.Do("key alt+F4");
        game.AssertEndsCleanly();
    }

    public void Dispose()
    {
        // The display goes first because its server and window manager use a folder of their own;
        // the game has already been ended by the test's using.
        myDesktop.Dispose();
        myData.Dispose();
    }

    /// <summary>
    /// Copies the caller's variables before adding DISPLAY, which Kr9Process strips from the
    /// inherited environment.
    /// </summary>
    private Kr9Process Launch(Dictionary<string, string> aEnvironment, params string[] aArguments) =>
        new(myData.FullPath, ["--size", "800x450", .. aArguments], new(aEnvironment) { ["DISPLAY"] = myDesktop.Display });

    /// <summary>A screen that is still opening may ignore a key, so they are pressed again until the game records the event.</summary>
    private void PressUntil(Kr9Process aGame, string aEvent, params string[] aKeys) => aGame.WaitUntil($"the game records {aEvent}", () =>
    {
        // One xdotool run sends the whole sequence with 0.8 s after each key, so "p", "Right",
        // "Return" takes at least 2.4 s a try. The event must not have been recorded earlier, or
        // the first try would succeed whatever it did.
        myDesktop.Do(string.Join(' ', aKeys.Select(key => $"key {key} sleep 0.8")));
        return aGame.Count("analytics.jsonl", aEvent) > 0;
    });

    /// <summary>Whether something stands out, bright blue, from the night sky.</summary>
    private bool IsLit(Rectangle aArea)
    {
        const int kBrighterThanSky = 200;
        const int kMoreThanAStar = 20;
        // Turns a pixel's index into column and row: 446400 is column 0, row 465. Only the blue
        // channel is tested, so white counts too, and at least 21 such pixels are needed.
        var lit = myDesktop.Look().Where((pixel, index) =>
            aArea.Contains(index % VirtualDesktop.kWidth, index / VirtualDesktop.kWidth) && Color.FromArgb(pixel).B > kBrighterThanSky);
        return lit.Count() > kMoreThanAStar;
    }

    private void WaitForPicture(Kr9Process aGame) =>
        aGame.WaitUntil("there is a picture", () => myDesktop.Look().Distinct().Count() > kColoursOfAPicture);
}
