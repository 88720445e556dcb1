namespace Kr9.Bake.Sound.Synth;

/// <summary>Curves over time, in seconds, for loudness, pitch and cutoff.</summary>
internal static class Envelope
{
    /// <summary>Smoothly from 0 to 1, where it stays.</summary>
    public static double Rise(double aTime, double aSeconds)
    {
        var progress = Math.Clamp(aTime / aSeconds, 0, 1);
        return progress * progress * (3 - 2 * progress);
    }

    /// <summary>From 1 to about a third in <paramref name="aSeconds"/>, and all but silent after five times that.</summary>
    public static double Decay(double aTime, double aSeconds) => Math.Exp(-aTime / aSeconds);

    /// <summary>From one value towards another, quickly at first.</summary>
    public static double Settle(double aTime, double aFrom, double aTo, double aSeconds) => double.Lerp(aTo, aFrom, Decay(aTime, aSeconds));

    /// <summary>From one frequency to another, by equal musical steps.</summary>
    public static double Glide(double aTime, double aFrom, double aTo, double aSeconds) =>
        aFrom * Math.Pow(aTo / aFrom, Math.Min(aTime / aSeconds, 1));

    /// <summary>Rises, stays at 1 while the note is held, then falls to 0.</summary>
    public static double Gate(double aTime, double aAttack, double aHeld, double aRelease) =>
        Rise(aTime, aAttack) * Math.Pow(1 - Rise(aTime - aHeld, aRelease), 2);

    /// <summary>A factor that swings round 1.</summary>
    public static double Wobble(double aTime, double aHertz, double aDepth) => 1 + aDepth * Math.Sin(Math.Tau * aHertz * aTime);
}
