namespace Kr9.Game.Ui;

/// <summary>The pulsing box around the control that keys and pads act on. It is a child of its screen.</summary>
public sealed partial class NavigationHilight : UiComponent
{
    // Screen pixels by which the box is wider and taller than its control.
    private const float kPadding = 128;
    private const float kPulsePadding = 8;

    private const float kPulsesPerSecond = 2;

    private ComponentNavigation? myCurrentObjectNav;
    private Image? myImage;
    private Outline? myOutline;
    private float myScale = 1;
    private float myTimer;

    public required SceneObject myDefaultObject { get; set; }

    /// <summary>The control that the back button presses, if any.</summary>
    public SceneObject? myBackObject { get; set; }

    /// <summary>Each showing starts on the default control: on a screen that interrupts play, a hasty press must be a safe one.</summary>
    public bool ForgetsFocus { get; set; }

    public Colour outlineColour { get; init; } = new(0.471f, 0.075f, 0.69f, 0.5f);

    public Colour boxColour { get; init; } = new(1, 1, 1, 0.6f);

    /// <summary>None before the box's first frame.</summary>
    public SceneObject? myCurrentObject { get; private set; }

    private UiObject myTransform => Element;

    private UiObject Screen => (UiObject)Object.Parent!;

    /// <summary>Gives a control the focus and lays the box around it.</summary>
    public void SetObject(SceneObject aObject)
    {
        myCurrentObject = aObject;
        myCurrentObjectNav = aObject.Get<ComponentNavigation>();

        var corners = ((UiObject)aObject).WorldRect;
        var control = new Rect(Screen.ToLocal(corners.Min), Screen.ToLocal(corners.Max));
        myTransform.Anchored(0.5f, 0.5f).LocalPosition = control.Centre;
        myTransform.ExtraSize = control.Size + (Screen.Size * (kPadding + (kPulsePadding * myScale)) / View.Size);
    }

    protected override void OnCreated()
    {
        if (!ConfigManager.supportsControllers())
        {
            Object.SetActive(false);
        }
    }

    /// <summary>A direction that is held over from play or from another screen must not move the focus.</summary>
    protected override void OnActivated() => myHeldDirections = HeldDirections;

    protected override void OnDeactivated()
    {
        Show(false);
        myCurrentObject = ForgetsFocus ? myDefaultObject : myCurrentObject;
    }

    protected override void OnFirstFrame()
    {
        myImage = Object.Get<Image>();
        myOutline = Object.Get<Outline>();
        myImage?.Colour = boxColour;
        myOutline?.Colour = outlineColour;
        SetObject(myCurrentObject ?? myDefaultObject);
        Show(AppManager.isControllerConnected());
        FollowThePointer();
    }

    protected override void OnFrame()
    {
        var hasController = AppManager.isControllerConnected();
        var hasFocus = Screen.Get<UiGroup>() is not { TakesInput: false };
        Show(hasController ? hasFocus : !ConfigManager.supportsTouchScreen());

        // Also while the screen opens, which may be changing the control's size.
        SetObject(myCurrentObject!);
        if (hasController && hasFocus && Screen.Get<ScreenTransition>()?.isTransitioning() != true)
        {
            myTimer = Maths.Repeat(myTimer + (kPulsesPerSecond * Clock.Delta));
            myScale = Maths.Pulse(myTimer);
            Navigate();
        }
        else
        {
            // A release counts even now, or the first press after the wait would be taken for the old one.
            myHeldDirections &= HeldDirections;
        }
    }

    private void Show(bool aIsShown)
    {
        myImage?.Enabled = aIsShown;
        myOutline?.Enabled = aIsShown;

        var events = UiEvents.Current;
        if (aIsShown)
        {
            events.Selected = myCurrentObject;
        }
        else if (events.Selected == myCurrentObject)
        {
            events.Selected = null;
        }
    }

    /// <summary>The keys carry on from the control that was clicked last. Going back is not a place to carry on from.</summary>
    private void FollowThePointer()
    {
        foreach (var control in Screen.Tree().Where(child => child != myBackObject && child.Get<ComponentNavigation>() is not null))
        {
            control.Get<Button>()?.Clicked += () => SetObject(control);
            control.Get<Slider>()?.Grabbed += () => SetObject(control);
        }
    }
}
