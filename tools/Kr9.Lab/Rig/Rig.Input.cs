using Kr9.Lab.Pilot;
using OstrelEngine.UI;

namespace Kr9.Lab;

// The player's hands. Every call steps at least one frame, so the game has seen it when the call returns.
public sealed partial class Rig
{
    private readonly Dictionary<int, Vector2> myPointers = [];
    private Autopilot? myAutopilot;

    /// <summary>From now on, until it is disengaged or the game is relaunched, the autopilot holds the pad.</summary>
    public Rig EngageAutopilot()
    {
        myAutopilot ??= new Autopilot(Stage);
        return this;
    }

    public Rig DisengageAutopilot()
    {
        myAutopilot?.LetGo();
        myAutopilot = null;
        return Step();
    }

    /// <summary>Presses and releases each key or pad button in turn.</summary>
    public Rig Press(params Key[] aKeys)
    {
        foreach (var key in aKeys)
        {
            Hold(key).Release(key);
        }

        return this;
    }

    public Rig Hold(params Key[] aKeys) => SetKeys(aKeys, aIsDown: true);

    /// <summary>Keeps the hands off every key and the screen until a control that spends would take the next press.</summary>
    public Rig Rest() => Until(() => Input.QuietBeforeThisFrame >= Kr9.Game.Ui.SteadyHands.kRestBeforeSpending);

    public Rig Release(params Key[] aKeys) => SetKeys(aKeys, aIsDown: false);

    /// <summary>Leans the pad's stick: x to the right, y downwards.</summary>
    public Rig Stick(float aX, float aY = 0) => Feed(input => input.Stick = new Vector2(aX, aY));

    /// <summary>Leans the device, in g: positive to the right.</summary>
    public Rig Tilt(float aLean) => Feed(input => input.Tilt = aLean);

    /// <summary>Replaces the list of controllers. An unplugged one leaves an empty name.</summary>
    public Rig Connect(params string[] aControllers) => Feed(input =>
    {
        input.Controllers.Clear();
        input.Controllers.AddRange(aControllers);
    });

    /// <summary>Every control that a pointer would reach now.</summary>
    public IReadOnlyList<UiObject> Controls =>
        [.. All<IPointerHandler>().Select(handler => (UiObject)((Component)handler).Object).Where(IsInReach)];

    /// <summary>
    /// Clicks a control with the mouse, and fails if it is absent, off screen or covered. A deliberate click: on a control
    /// that spends, it first lets the hands rest as long as the control asks.
    /// </summary>
    public Rig Click(string aControl)
    {
        var point = Reach(aControl);
        if (UiEvents.Current.HitTest(Stage.View.FromWindow(point))?.GetInParents<Button>() is { RestBefore: > 0 and var rest })
        {
            Until(() => Input.QuietBeforeThisFrame >= rest);
        }

        return Click(Reach(aControl));
    }

    /// <summary>Clicks a point, in window pixels from the top left, whatever is there.</summary>
    public Rig Click(Vector2 aPoint) => Touch(aPoint, Input.kMouse).Lift(Input.kMouse);

    /// <summary>Puts a finger on a control and leaves it there.</summary>
    public Rig Touch(string aControl, int finger = 0) => Touch(Reach(aControl), finger);

    public Rig Touch(Vector2 aPoint, int finger = 0) => Feed(input => input.PressPointer(finger, myPointers[finger] = aPoint));

    /// <summary>Moves a finger that is down, by window pixels.</summary>
    public Rig Slide(Vector2 aDistance, int finger = 0) => Feed(input => input.MovePointer(finger, myPointers[finger] += aDistance));

    public Rig Lift(int finger = 0) => Feed(input => input.ReleasePointer(finger, myPointers[finger]));

    /// <summary>Drags a finger from a control's centre by window pixels, and lifts it on the move.</summary>
    public Rig Drag(string aControl, Vector2 aDistance, int frames = 10)
    {
        Touch(aControl);
        for (var i = 0; i < frames; i++)
        {
            Slide(aDistance / frames);
        }

        return Lift();
    }

    /// <param name="aNotches">Positive when the wheel turns away from the player.</param>
    public Rig Wheel(string aControl, float aNotches) => Feed(input =>
    {
        input.MovePointer(Input.kMouse, Reach(aControl));
        input.TurnWheel(aNotches);
    });

    /// <summary>The centre of a control in window pixels, whether or not a pointer would reach it.</summary>
    public Vector2 CentreOf(string aControl) => Stage.View.ToWindow(((UiObject)Find(aControl)).WorldRect.Centre);

    /// <summary>Whether <see cref="Click(string)"/> would reach the control now.</summary>
    public bool CanClick(string aControl) => Active(aControl).OfType<UiObject>().Any(IsInReach);

    private static bool IsInReach(UiObject aControl)
    {
        var centre = aControl.WorldRect.Centre;
        return new Rect(Vector2.Zero, View.Size).Contains(centre)
            && UiEvents.Current.HitTest(centre) is { } hit
            && (aControl.Tree().Contains(hit) || (hit.Get<IPointerHandler>() is not null && hit.Tree().Contains(aControl)));
    }

    private Vector2 Reach(string aControl)
    {
        if (Active(aControl).OfType<UiObject>().FirstOrDefault(IsInReach) is { } control)
        {
            return Stage.View.ToWindow(control.WorldRect.Centre);
        }

        var missed = Find(aControl) as UiObject ?? throw Failure($"\"{aControl}\" is not on a canvas.");
        var centre = missed.WorldRect.Centre;
        var reached = UiEvents.Current.HitTest(centre)?.ToString() ?? "nothing";
        throw Failure($"A pointer on \"{missed}\", at {centre} of {View.Size}, would reach {reached}.");
    }

    private Rig SetKeys(Key[] aKeys, bool aIsDown) => Feed(input => Array.ForEach(aKeys, key => input.SetKey(key, aIsDown)));

    private Rig Feed(Action<Input> aFeed)
    {
        aFeed(Stage.Input);
        return Step();
    }
}
