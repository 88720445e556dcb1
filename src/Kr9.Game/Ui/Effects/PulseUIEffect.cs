namespace Kr9.Game.Ui;

/// <summary>A value that rises to a peak, holds, and falls back to 0. A pulse that is running is never restarted.</summary>
public abstract class PulseUIEffect
{
    // Made once, because coins are granted in the middle of play.
    private readonly Action<float> _onValue;
    private readonly Action _onRisen;
    private readonly Action _onFallen;

    private Tween _tween;
    private (float OutTime, float HoldTime, float Peak) _shape;

    protected PulseUIEffect()
    {
        _onValue = share => Value = _shape.Peak * share;
        _onRisen = () => _tween = Tween.Start(1, 0, _shape.OutTime, Ease.SineOut, _onValue, _onFallen, _shape.HoldTime);
        _onFallen = () => _effectRunning = false;
    }

    protected bool _effectRunning { get; private set; }

    protected float Value { get; private set; }

    /// <summary>Ends the pulse and leaves the value where it is.</summary>
    public void StopEffect()
    {
        _tween.Stop();
        _effectRunning = false;
    }

    protected void Pulse(float aInTime, float aOutTime, float aHoldTime, float aPeak)
    {
        if (!_effectRunning)
        {
            _effectRunning = true;
            _shape = (aOutTime, aHoldTime, aPeak);
            _tween = Tween.Start(0, 1, aInTime, Ease.QuadraticIn, _onValue, _onRisen);
        }
    }
}
