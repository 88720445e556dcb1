using System.CommandLine;
using System.Diagnostics;
using Kr9.Desktop;
using Kr9.Desktop.Windowing;
using static SDL.SDL3;

namespace Kr9.Lab.Bench;

/// <summary>Times the busiest play against the floor, in a real window with neither the frame cap nor the display to wait for.</summary>
internal static class BenchCommand
{
    /// <summary>Drawn before a stretch begins: long enough for the pictures of earlier levels to leave the graphics card.</summary>
    private const int kRunUpFrames = 150;

    /// <summary>A new game's first seconds: the fly-in, the first shots, explosions and sounds, and the first capsule.</summary>
    private const int kOpeningFrames = 12 * Rig.kFramesPerSecond;

    /// <summary>The frames that draw a new scene's pictures for the first time; the game hides them behind its fade from black.</summary>
    private const int kFadeFrames = Rig.kFramesPerSecond / 2;

    public static Command Create()
    {
        var (seed, skin) = (Options.Seed(), Options.Skin());
        var levels = Options.Count("--levels", "How many arcade levels to search for the busiest stretches.", myArcadeLevelData.Count);
        (skin.Description, skin.DefaultValueFactory) = ("The visual mode; the heaviest if none is given.", null);
        var command = new Command("bench", "Measures the busiest stretch of each type of level in a real window.") { seed, skin, levels };
        command.SetAction(given =>
        {
            try
            {
                Run(new Setup { Seed = given.GetValue(seed) }, given.GetResult(skin) is null ? null : given.GetValue(skin), given.GetValue(levels));
                return 0;
            }
            catch (DeviceException failure)
            {
                Console.Error.WriteLine(failure.Message);
                return 1;
            }
        });
        return command;
    }

    private static void Run(Setup aSetup, VISUAL_MODE? aSkin, int aLevels)
    {
        using var window = new GameWindow(WindowShape.Usual);
        window.SyncToDisplay(aRefreshes: 0);
        var floorMs = Floor.Measure(window, kRunUpFrames, Stretch.kFrames);

        // Before anything else has run the game's code, as it is for a player.
        aSetup = aSetup with { WindowSize = window.WindowSize };
        var openingMs = WorstOpeningFrame(aSetup with { Skin = aSkin ?? aSetup.Skin }, window);
        aSetup = aSetup with { Skin = aSkin ?? Scout.HeaviestSkin(aSetup) };
        var stretches = Scout.BusiestStretches(aSetup, aLevels);

        // What the scouts left behind is not the game's.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive);
        using var flight = new Flight(aSetup);
        var measured = stretches.ConvertAll(stretch =>
        {
            FlyUpTo(stretch.FirstFrame, flight, window);
            var figures = Measure(flight, window, floorMs, openingMs);
            Console.WriteLine($"{aSetup.Skin}, level {stretch.Level}, {stretch.Kind}, {stretch.Vertices / 4 / Stretch.kFrames} quads: {figures.ToJson()}");
            return figures;
        });
        Console.WriteLine(measured.Aggregate(Figures.Worst).ToJson());
    }

    private static void FlyUpTo(int aFrame, Flight aFlight, GameWindow aWindow)
    {
        while (aFlight.Game.Frames < aFrame)
        {
            aFlight.Step();
            if (aFlight.Game.Frames > aFrame - kRunUpFrames)
            {
                Show(aFlight.Game, aWindow);
            }
        }
    }

    private static double WorstOpeningFrame(Setup aSetup, GameWindow aWindow)
    {
        using var flight = new Flight(aSetup);
        var worst = 0.0;
        for (var i = 0; i < kOpeningFrames; i++)
        {
            var start = Stopwatch.GetTimestamp();
            flight.Step();
            Show(flight.Game, aWindow);
            if (i >= kFadeFrames)
            {
                worst = Math.Max(worst, Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            }
        }

        return worst;
    }

    private static Figures Measure(Flight aFlight, GameWindow aWindow, double aFloorMs, double aOpeningMs)
    {
        var (updates, frames, drawCalls) = (new double[Stretch.kFrames], new double[Stretch.kFrames], 0);
        var allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < Stretch.kFrames; i++)
        {
            aFlight.Pilot.Fly();
            var start = Stopwatch.GetTimestamp();
            aFlight.Game.Step();
            updates[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            Show(aFlight.Game, aWindow);
            frames[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            drawCalls = Math.Max(drawCalls, aFlight.Game.Picture.Batches.Length);
        }

        var allocatedPerFrame = (double)(GC.GetAllocatedBytesForCurrentThread() - allocatedBefore) / Stretch.kFrames;
        var percentile99 = updates.Order().ElementAt(Stretch.kFrames * 99 / 100 - 1);
        return new Figures(aFloorMs, frames.Average(), updates.Average(), percentile99, drawCalls, allocatedPerFrame, Environment.WorkingSet / (double)(1 << 20),
            aOpeningMs);
    }

    private static void Show(Rig aGame, GameWindow aWindow)
    {
        SDL_PumpEvents();
        aWindow.Renderer.Render(aGame.Picture, aGame.Stage.View.Viewport, aIsFiltered: aGame.Stage.QualityLevel > 0);
        aWindow.Present();
    }
}
