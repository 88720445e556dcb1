namespace Kr9.Game.Ui;

/// <summary>Switches a screen off once its closing animations are over.</summary>
public sealed class DeactivateOnTimer : Component
{
    /// <summary>Lets the last pose of the animations be seen.</summary>
    private const float kGraceTime = 1f / 30f;

    /// <summary>Replaces the screen's closing time when it is above zero.</summary>
    public float aOverrideTime { get; init; } = -1;

    /// <summary>The screen is on its way out.</summary>
    public bool IsCounting { get; private set; }

    public void OnMessageClose(float aTime) => StartRoutine(Deactivate(aOverrideTime > 0 ? aOverrideTime : aTime));

    protected override void OnDeactivated() => IsCounting = false;

    private IEnumerator<Wait> Deactivate(float aTime)
    {
        IsCounting = true;
        yield return Wait.Seconds(aTime + kGraceTime);
        Object.SetActive(false);
    }
}
