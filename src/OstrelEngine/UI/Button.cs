namespace OstrelEngine.UI;

public enum ButtonLook { Rest, Focus, Press }

/// <summary>Makes its object's rectangle a button. How it looks is up to whoever listens to <see cref="LookChanged"/>.</summary>
public sealed class Button : UiComponent, IPressHandler
{
    /// <summary>How long a click by key or pad shows as a press.</summary>
    private const float kFlashTime = 0.12f;

    private int myFingers;
    private float myFlashLeft;

    public Button(Action? aOnClick = null) => Clicked = aOnClick;

    public event Action? Clicked;

    /// <summary>The first pointer came down on it.</summary>
    public event Action? Pressed;

    /// <summary>The last pointer let go, wherever it was by then.</summary>
    public event Action? Released;

    public event Action<ButtonLook>? LookChanged;

    public ButtonLook Look { get; private set; }

    /// <summary>Does what a click does, unless the button is inactive or its screen takes no input.</summary>
    public void Click()
    {
        if (IsRunning && Element.TakesInput && !Input.IsBlocked)
        {
            myFlashLeft = kFlashTime;
            Clicked?.Invoke();
        }
    }

    void IPressHandler.OnPress(PointerEvent aPointer)
    {
        if (++myFingers == 1)
        {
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
                Click();
            }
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
