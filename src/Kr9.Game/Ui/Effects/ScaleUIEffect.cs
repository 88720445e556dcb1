/*
 * Keeps the pulse's latest value in a field for others to read, and lends the base class the tween
 * that drives it.
 */
namespace Kr9.Game.Ui;

/// <summary>A pulse of size.</summary>
public sealed class ScaleUIEffect : PulseUIEffect
{
    private Tween _scaleTween;
    private float _scale;

    /// <summary>The scale on top of 1.</summary>
    public float Scale => _scale;

    /// <summary>
    /// By reference, so that the base class replaces and stops this very field.
    /// </summary>
    protected override ref Tween CurrentTween => ref _scaleTween;

    public void DoEffect(float scaleInTime, float scaleOutTime, float holdTime, float maxScale) =>
        Pulse(scaleInTime, scaleOutTime, holdTime, maxScale);

    protected override void SetValue(float aValue) => _scale = aValue;
}
