namespace Kr9.Game.Ui;

/// <summary>Swings an object to and fro, dying away: a shake of the head.</summary>
public sealed class WobbleUIEffect
{
    private Tween _tween;

    /// <param name="maxAngle">Degrees.</param>
    public void DoEffect(SceneObject obj, float duration, int swings, float maxAngle, float damping) => _tween = Tween.Start(
        0,
        1,
        duration,
        Ease.Linear,
        t => obj.LocalRotation = maxAngle * MathF.Sin(MathF.Tau * swings * t) * MathF.Pow(1 - t, 3 * damping),
        () => obj.LocalRotation = 0);

    /// <summary>Stops the latest wobble.</summary>
    public void StopEffect() => _tween.Stop();
}
