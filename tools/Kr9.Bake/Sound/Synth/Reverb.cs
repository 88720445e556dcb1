namespace Kr9.Bake.Sound.Synth;

/// <summary>A hall made of eight delay lines that all feed one another.</summary>
internal static class Reverb
{
    private const double kDamping = 0.3;
    private const double kLowestHertz = 220;

    // No two lengths have a simple ratio, or their echoes would pile up into a pitch.
    private static readonly double[] s_diffusers = [0.0047, 0.0083, 0.0127];
    private static readonly double[] s_walls = [0.0297, 0.0371, 0.0411, 0.0479, 0.0563, 0.0641, 0.0733, 0.0839];

    /// <summary>The reflections alone, 60 dB down after <paramref name="aSeconds"/>. Two sizes make a stereo pair.</summary>
    public static Signal Of(Signal aDry, double aSeconds, double aSize = 1)
    {
        var diffusers = Array.ConvertAll(s_diffusers, seconds => new DelayLine(seconds * aSize));
        var walls = Array.ConvertAll(s_walls, seconds => new DelayLine(seconds * aSize));
        var losses = Array.ConvertAll(walls, wall => Math.Pow(0.001, wall.Seconds / aSeconds));
        var echoes = new double[walls.Length];

        return aDry.Copy().HighPass(kLowestHertz).Shape((sample, _) =>
        {
            foreach (var diffuser in diffusers)
            {
                sample = diffuser.Diffuse(sample);
            }

            var sum = 0.0;
            for (var i = 0; i < walls.Length; i++)
            {
                echoes[i] = double.Lerp(walls[i].Output * losses[i], echoes[i], kDamping);
                sum += echoes[i];
            }

            // A Householder reflection: it scatters each echo into every line and adds no energy.
            for (var i = 0; i < walls.Length; i++)
            {
                walls[i].Push(echoes[i] - 2 * sum / walls.Length + (i % 2 == 0 ? sample : -sample));
            }

            return 2 * sum / walls.Length;
        });
    }

    /// <summary>Puts a one-shot sound in the hall, and fades out whatever still rings at its end.</summary>
    public static Signal InHall(this Signal aSound, double aAmount) =>
        aSound.Add(Of(aSound, aSound.Seconds), aGain: aAmount).FadeOut(aSound.Seconds / 4);
}
