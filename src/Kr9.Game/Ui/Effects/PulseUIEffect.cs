namespace Kr9.Game.Ui;

/// <summary>A value that rises to a peak, holds, and falls back to 0. A pulse that is running is never restarted.</summary>
public abstract class PulseUIEffect
{
    // Made once, because coins are granted in the middle of play.
    private readonly Action<float> _onValue;
    private readonly Action _onRisen;
    private readonly Action _onFallen;

    private (float OutTime, float HoldTime, float Peak) _shape;

    protected PulseUIEffect()
    {
        _onValue = share => SetValue(_shape.Peak * share);
        _onRisen = () => CurrentTween = Tween.Start(1, 0, _shape.OutTime, Ease.SineOut, _onValue, _onFallen, _shape.HoldTime);
        _onFallen = () => _effectRunning = false;
    }

    protected bool _effectRunning { get; private set; }

    /// <summary>The rise, and after it the fall.</summary>
    protected abstract ref Tween CurrentTween { get; }

    /// <summary>Ends the pulse and leaves the value where it is.</summary>
    public void StopEffect()
    {
        CurrentTween.Stop();
        _effectRunning = false;
    }

    protected abstract void SetValue(float aValue);

    protected void Pulse(float aInTime, float aOutTime, float aHoldTime, float aPeak)
    {
        if (!_effectRunning)
        {
            _effectRunning = true;
            _shape = (aOutTime, aHoldTime, aPeak);
            CurrentTween = Tween.Start(0, 1, aInTime, Ease.QuadraticIn, _onValue, _onRisen);
        }
    }
}
