using Kr9.Desktop.Windowing;
using OstrelEngine;
using SDL;
using static SDL.SDL_EventType;

namespace Kr9.Desktop.Controls;

/// <summary>Takes the mouse and the fingers to the game, in the window's pixels.</summary>
internal sealed class Pointers(Input aInput, GameWindow aWindow)
{
    /// <summary>A touch that the system takes back is lifted here, where it clicks nothing.</summary>
    private static readonly Vector2 s_farOutside = new(-100_000);

    /// <summary>A finger's place in this list is its id in the game; a lifted one leaves its place free.</summary>
    private readonly List<(SDL_TouchID Screen, SDL_FingerID Finger)?> myFingers = [];

    /// <summary>Where the mouse last was: -1 at the window's left edge, 1 at its right.</summary>
    public float MouseAcross { get; private set; }

    public void Feed(in SDL_MouseMotionEvent aEvent) => aInput.MovePointer(Input.kMouse, TrackMouse(aEvent.x, aEvent.y));

    public void Feed(in SDL_MouseWheelEvent aEvent) => aInput.TurnWheel(aEvent.y);

    public void Feed(in SDL_MouseButtonEvent aEvent)
    {
        if (aEvent.Button != SDLButton.SDL_BUTTON_LEFT)
        {
            return;
        }

        if (aEvent.down)
        {
            aInput.PressPointer(Input.kMouse, TrackMouse(aEvent.x, aEvent.y));
        }
        else
        {
            aInput.ReleasePointer(Input.kMouse, TrackMouse(aEvent.x, aEvent.y));
        }
    }

    public void Feed(in SDL_TouchFingerEvent aEvent)
    {
        var point = new Vector2(aEvent.x, aEvent.y) * aWindow.WindowSize;
        var id = myFingers.IndexOf((aEvent.touchID, aEvent.fingerID));
        switch (aEvent.type)
        {
            case SDL_EVENT_FINGER_DOWN when id < 0:
                id = FreePlace();
                myFingers[id] = (aEvent.touchID, aEvent.fingerID);
                aInput.PressPointer(id, point);
                break;
            case SDL_EVENT_FINGER_MOTION when id >= 0:
                aInput.MovePointer(id, point);
                break;
            case SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED when id >= 0:
                myFingers[id] = null;
                aInput.ReleasePointer(id, aEvent.type == SDL_EVENT_FINGER_UP ? point : s_farOutside);
                break;
        }
    }

    private int FreePlace()
    {
        if (!myFingers.Contains(null))
        {
            myFingers.Add(null);
        }

        return myFingers.IndexOf(null);
    }

    private Vector2 TrackMouse(float aX, float aY)
    {
        var point = new Vector2(aX, aY) * aWindow.PixelDensity;
        MouseAcross = Math.Clamp(2 * point.X / aWindow.WindowSize.X - 1, -1, 1);
        return point;
    }
}
