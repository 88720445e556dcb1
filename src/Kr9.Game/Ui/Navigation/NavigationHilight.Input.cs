namespace Kr9.Game.Ui;

public sealed partial class NavigationHilight
{
    /// <summary>The directions that were held at the last look. Holding one moves the focus once.</summary>
    private Directions myHeldDirections;

    /// <summary>In the order in which they are tried when several come at once.</summary>
    [Flags]
    private enum Directions { None = 0, Up = 1, Left = 2, Down = 4, Right = 8 }

    private static Directions HeldDirections =>
        (AppManager.getInputUp() ? Directions.Up : 0) | (AppManager.getInputLeft() ? Directions.Left : 0)
        | (AppManager.getInputDown() ? Directions.Down : 0) | (AppManager.getInputRight() ? Directions.Right : 0);

    /// <summary>
    /// Each direction and each press counts by itself, so that fast players who roll their keys lose none: a new direction
    /// moves the focus even while another is still held, and a press acts on the control that the moves of its frame
    /// reached.
    /// </summary>
    private void Navigate()
    {
        var isConfirm = AppManager.getInputButtonA();
        var held = HeldDirections;
        var fresh = held & ~myHeldDirections;
        myHeldDirections = held;

        if (myCurrentObjectNav is { Object.IsActiveInScene: false })
        {
            MoveTo(myCurrentObjectNav.Heir);
        }

        if (myCurrentObjectNav is not { } links)
        {
            return;
        }

        if (myBackObject is not null && AppManager.getInputButtonB())
        {
            myBackObject.Get<Button>()?.Click();
            return;
        }

        for (var direction = Directions.Up; direction <= Directions.Right; direction = (Directions)((int)direction << 1))
        {
            if ((fresh & direction) != 0 && myCurrentObjectNav is { } from)
            {
                MoveTo(direction switch
                {
                    Directions.Up => from.Upwards,
                    Directions.Left => from.Leftwards,
                    Directions.Down => from.Downwards,
                    _ => from.Rightwards,
                });
            }
        }

        if (isConfirm)
        {
            myCurrentObjectNav?.Object.Get<Button>()?.Click();
        }
        else if (fresh == Directions.None && links.Object.Get<Slider>() is { } slider)
        {
            // The whole range in a second.
            slider.Value += AppManager.getInputLeft() ? -Clock.Delta : AppManager.getInputRight() ? Clock.Delta : 0;
        }
    }

    private void MoveTo(SceneObject? aControl)
    {
        if (aControl is not null)
        {
            SetObject(aControl);
            UiEvents.Current.Selected = aControl;
        }
    }
}
