namespace Kr9.Game.Ui;

/// <summary>
/// Keeps a screen that can spend from taking input while the hands that opened it are still busy: for its first second,
/// and until every confirm key and button has been let go. A player who was firing when it opened does not pay by it.
/// </summary>
public sealed class SteadyHands : UiComponent
{
    public const float kSteadyTime = 1;

    /// <summary>
    /// The rest that a control that spends coins or money asks of the hands before each press: a player who keeps tapping
    /// fire taps faster than this, and one who means to pay has stopped for longer.
    /// </summary>
    public const float kRestBeforeSpending = 0.5f;

    private float myOpenTime;
    private bool myIsSteady;
    private bool myHasFocus = true;

    /// <summary>The focus that the screen's owner gives or takes away. The screen takes input when it has it and the hands are steady.</summary>
    public bool HasFocus
    {
        get => myHasFocus;
        set
        {
            myHasFocus = value;
            Apply();
        }
    }

    protected override void OnActivated()
    {
        (myOpenTime, myIsSteady) = (0, false);
        Apply();
    }

    protected override void OnFrame()
    {
        myOpenTime += Clock.Delta;
        if (!myIsSteady && myOpenTime >= kSteadyTime && !AppManager.getInputButtonAHeld())
        {
            myIsSteady = true;
            Apply();
        }
    }

    private void Apply() => Object.Require<UiGroup>().TakesInput = myHasFocus && myIsSteady;
}
