namespace Kr9.Game.Ui;

public sealed partial class NavigationHilight
{
    /// <summary>A press has been acted on and is still held: holding a direction moves the focus once.</summary>
    private bool myWaitForNoInput;

    private static bool IsAnyDirectionHeld =>
        AppManager.getInputLeft() || AppManager.getInputRight() || AppManager.getInputUp() || AppManager.getInputDown();

    private void Navigate()
    {
        var isConfirm = AppManager.getInputButtonA();
        var isAnyDown = isConfirm || IsAnyDirectionHeld;
        var acts = !(isAnyDown && myWaitForNoInput);
        myWaitForNoInput = isAnyDown;

        if (myCurrentObjectNav is { Object.IsActiveInScene: false })
        {
            MoveTo(myCurrentObjectNav.Heir);
        }

        if (myCurrentObjectNav is not { } links)
        {
            return;
        }

        if (acts)
        {
            Act(links, isConfirm);
        }
        else if (links.Object.Get<Slider>() is { } slider)
        {
            // The whole range in a second.
            slider.Value += AppManager.getInputLeft() ? -Clock.Delta : AppManager.getInputRight() ? Clock.Delta : 0;
        }
    }

    private void Act(ComponentNavigation aLinks, bool aIsConfirm)
    {
        if (aIsConfirm)
        {
            aLinks.Object.Get<Button>()?.Click();
        }
        else if (myBackObject is not null && AppManager.getInputButtonB())
        {
            myBackObject.Get<Button>()?.Click();
        }
        else
        {
            MoveTo(AppManager.getInputUp() ? aLinks.Upwards
                : AppManager.getInputLeft() ? aLinks.Leftwards
                : AppManager.getInputDown() ? aLinks.Downwards
                : AppManager.getInputRight() ? aLinks.Rightwards
                : null);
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
