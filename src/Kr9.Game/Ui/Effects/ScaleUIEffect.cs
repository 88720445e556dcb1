namespace Kr9.Game.Ui;

/// <summary>A pulse of size.</summary>
public sealed class ScaleUIEffect : PulseUIEffect
{
    /// <summary>The scale on top of 1.</summary>
    public float Scale => Value;

    public void DoEffect(float scaleInTime, float scaleOutTime, float holdTime, float maxScale) =>
        Pulse(scaleInTime, scaleOutTime, holdTime, maxScale);
}
