using Kr9.Bake.Sound.Synth;

namespace Kr9.Bake.Sound.Music;

/// <summary>A left and a right channel.</summary>
internal sealed record Stereo(Signal Left, Signal Right)
{
    /// <summary>Mixes a signal in, at the same power wherever it is panned.</summary>
    public void Add(Signal aSignal, double aPan, double aAt = 0, double aGain = 1)
    {
        Left.Add(aSignal, aAt, aGain * Math.Sqrt(1 - aPan));
        Right.Add(aSignal, aAt, aGain * Math.Sqrt(1 + aPan));
    }

    public Stereo Map(Func<Signal, Signal> aChange) => new(aChange(Left), aChange(Right));
}
