using Kr9.Desktop.Controls;
using Kr9.Game.Core;
using Kr9.Services.Storage;
using OstrelEngine;
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Kr9.Desktop.Windowing;

/// <summary>Runs a stage in a window: devices, step, picture, sixty times a second; and next to nothing in the background.</summary>
public sealed unsafe partial class GameLoop : IDisposable
{
    private const double kSecondsPerDoze = 0.05;
    private const double kSecondsBeforeTelling = 1;

    private readonly Stage myStage;
    private readonly GameWindow myWindow;
    private readonly InputDevices myDevices;
    private readonly Action? myAfterPause;
    private readonly Notices? myNotices;
    private FramePacer? myPacer;
    private ContentException? myMissingContent;
    private double myLastStep = Now;
    private double myBootEnd = Now;
    private DateTime myLeftAt;
    private bool myHasFocus = true;
    private bool myNeedsRepaint;
    private bool myIsClosed;

    /// <param name="aAfterPause">Runs whenever the game has heard that it goes to the background, or away for good.</param>
    /// <param name="aNotices">What the player must be told about their saved data, shown as it comes.</param>
    public GameLoop(Stage aStage, GameWindow aWindow, Action? aAfterPause = null, Notices? aNotices = null)
    {
        (myStage, myWindow, myDevices) = (aStage, aWindow, new InputDevices(aStage.Input, aWindow));
        (myAfterPause, myNotices) = (aAfterPause, aNotices);
        aStage.Faulted += fault => myMissingContent ??= fault as ContentException;
    }

    private static double Now => SDL_GetTicksNS() / 1e9;

    /// <summary>Plays until the player, the game or the caller asks for the end. However it ends, the stage is shut down.</summary>
    /// <exception cref="ContentException">A content file turned out to be missing or damaged.</exception>
    public void Run(CancellationToken aStop)
    {
        try
        {
            while (!myIsClosed && !myStage.WantsToQuit && !aStop.IsCancellationRequested)
            {
                Turn();
            }
        }
        finally
        {
            myStage.Shutdown();
            myAfterPause?.Invoke();
        }
    }

    /// <summary>One frame, or one doze while the game is in the background.</summary>
    public void Turn()
    {
        Sleep(myStage.IsInBackground ? kSecondsPerDoze : Pacer().WaitBeforeFrame(Now));
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            Handle(next);
        }

        FollowFocus();
        if (!myStage.IsInBackground)
        {
            PlayFrame();
        }
        else if (myNeedsRepaint)
        {
            Repaint();
        }

        // Over the game's first screen, once it has faded in, rather than the black of the boot.
        if (Scene.Index == (int)Loader.GameScene.BOOT)
        {
            myBootEnd = Now;
        }
        else if (Now - myBootEnd > kSecondsBeforeTelling)
        {
            Tell();
        }
    }

    public void Dispose() => myDevices.Dispose();

    private static void Sleep(double aSeconds) => SDL_DelayNS((ulong)(aSeconds * 1e9));

    private FramePacer Pacer()
    {
        if (myPacer?.Cap != myStage.FrameRateCap)
        {
            myPacer = new FramePacer(myStage.FrameRateCap, myWindow.RefreshRate);
            myWindow.SyncToDisplay(myPacer.RefreshesPerFrame);
        }

        return myPacer;
    }

    private void Handle(in SDL_Event aEvent)
    {
        switch (aEvent.Type)
        {
            case SDL_EVENT_QUIT or SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                myIsClosed = true;
                break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EVENT_WINDOW_FOCUS_LOST:
                myHasFocus = aEvent.Type == SDL_EVENT_WINDOW_FOCUS_GAINED;
                break;
            case SDL_EVENT_WINDOW_EXPOSED or SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                myNeedsRepaint = true;
                break;
            case SDL_EVENT_WINDOW_DISPLAY_CHANGED or SDL_EVENT_DISPLAY_CURRENT_MODE_CHANGED:
                myPacer = null;
                break;
            case SDL_EVENT_RENDER_DEVICE_RESET:
                myWindow.Renderer.ForgetTextures();
                break;
            case SDL_EVENT_KEY_DOWN when Keyboard.TogglesFullScreen(aEvent.key):
                myWindow.ToggleFullScreen();
                break;
            case SDL_EVENT_MOUSE_MOTION or SDL_EVENT_MOUSE_WHEEL when !myHasFocus:
                // These reach a window in the background too, and would pile up until the game stepped again.
                break;
            default:
                myDevices.Feed(aEvent);
                break;
        }
    }

    /// <summary>Shows the notices that wait, one box each; the game goes on from where it stood once they are read.</summary>
    private void Tell()
    {
        var wasTold = false;
        while (myNotices?.TryTake(out var notice) == true)
        {
            Log.Info($"Told the player: {notice}");
            myWindow.Tell(notice);
            wasTold = true;
        }

        if (wasTold)
        {
            myLastStep = Now - Clock.kPhysicsStep;
        }
    }

    /// <summary>Goes by the state after all events: a new window gains, loses and regains the focus within one frame.</summary>
    private void FollowFocus()
    {
        var isAway = !myHasFocus || myWindow.IsMinimised;
        if (isAway && !myStage.IsInBackground)
        {
            Log.Info("In the background.");
            myLeftAt = myWindow.UtcNow;
            myStage.Pause();
            myAfterPause?.Invoke();
        }
        else if (!isAway && myStage.IsInBackground)
        {
            // By the calendar, since the tick counter stands still while the computer sleeps.
            Log.Info("In the foreground.");
            myDevices.HoldWhatIsDown();
            myStage.Resume(Math.Max(0, (myWindow.UtcNow - myLeftAt).TotalSeconds));
            myLastStep = Now - Clock.kPhysicsStep;
        }
    }
}
