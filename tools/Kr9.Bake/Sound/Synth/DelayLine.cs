namespace Kr9.Bake.Sound.Synth;

/// <summary>Gives back what was pushed a fixed time ago.</summary>
internal sealed class DelayLine(double aSeconds)
{
    private readonly double[] myRing = new double[Signal.SamplesIn(aSeconds)];
    private int myPosition;

    public double Seconds => aSeconds;

    public double Output => myRing[myPosition];

    public void Push(double aSample)
    {
        myRing[myPosition] = aSample;
        myPosition = (myPosition + 1) % myRing.Length;
    }

    /// <summary>Runs the line as an all-pass filter, which smears a sound in time without colouring it.</summary>
    public double Diffuse(double aSample)
    {
        const double kFeedback = 0.6;
        var fed = aSample + kFeedback * Output;
        var result = Output - kFeedback * fed;
        Push(fed);
        return result;
    }
}
