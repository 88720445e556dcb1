namespace OstrelEngine.UI;

public enum ButtonLook { Rest, Focus, Press }

/// <summary>Makes its object's rectangle a button. How it looks is up to whoever listens to <see cref="LookChanged"/>.</summary>
public sealed class Button : UiComponent, IPressHandler
{
    /// <summary>How long a click by key or pad shows as a press.</summary>
    private const float kFlashTime = 0.12f;

    private int myFingers;
    private float myFlashLeft;
    private float myQuietBeforePress = float.PositiveInfinity;

    public Button(Action? aOnClick = null) => Clicked = aOnClick;

    public event Action? Clicked;

    /// <summary>The first pointer came down on it.</summary>
    public event Action? Pressed;

    /// <summary>The last pointer let go, wherever it was by then.</summary>
    public event Action? Released;

    public event Action<ButtonLook>? LookChanged;

    public ButtonLook Look { get; private set; }

    /// <summary>
    /// The seconds of rest (<see cref="Input.QuietBeforeThisFrame"/>) that must come before a press for it to count. A
    /// control that spends asks for it, so that a player who keeps tapping fire never pays, and one who stops and presses does.
    /// </summary>
    public float RestBefore { get; set; }

    /// <summary>Does what a click does by key or pad in this frame, unless the button is inactive, its screen takes no input, or the hands have not rested.</summary>
    public void Click() => Click(Input.QuietBeforeThisFrame);

    void IPressHandler.OnPress(PointerEvent aPointer)
    {
        if (++myFingers == 1)
        {
            myQuietBeforePress = Input.QuietBeforeThisFrame;
            Pressed?.Invoke();
        }
    }

    void IPressHandler.OnRelease(bool aIsClick)
    {
        if (myFingers > 0 && --myFingers == 0)
        {
            Released?.Invoke();
            if (aIsClick)
            {
                Click(myQuietBeforePress);
            }
        }
    }

    /// <param name="aQuietBeforePress">The rest that came before the press that clicks: a pointer's counts from when it came down.</param>
    private void Click(float aQuietBeforePress)
    {
        if (IsRunning && Element.TakesInput && !Input.IsBlocked && aQuietBeforePress >= RestBefore)
        {
            myFlashLeft = kFlashTime;
            Clicked?.Invoke();
        }
    }

    protected override void OnDeactivated()
    {
        // A button that vanishes under a finger never hears it lift.
        var wasHeld = myFingers > 0;
        (myFingers, myFlashLeft) = (0, 0);
        Show(ButtonLook.Rest);
        if (wasHeld)
        {
            Released?.Invoke();
        }
    }

    protected override void OnLateFrame()
    {
        var hasFocus = UiEvents.Current.Selected == Object || UiEvents.Current.Hovered == Object;
        Show(myFingers > 0 || myFlashLeft > 0 ? ButtonLook.Press : hasFocus ? ButtonLook.Focus : ButtonLook.Rest);
        myFlashLeft = MathF.Max(myFlashLeft - Clock.Delta, 0);
    }

    private void Show(ButtonLook aLook)
    {
        if (Look != aLook)
        {
            Look = aLook;
            LookChanged?.Invoke(aLook);
        }
    }
}
