namespace Kr9.Bake.Sound.Synth;

/// <summary>Seeded noise through a filter of its own. Use each instance for one kind of noise.</summary>
internal sealed class Noise(int aSeed)
{
    private readonly Random myRandom = new(aSeed);
    private readonly Filter myFilter = new();

    public double Below(double aHertz, double aResonance = Filter.kFlat) => myFilter.LowPass(White(), aHertz, aResonance);

    public double Around(double aHertz, double aResonance = Filter.kFlat) => myFilter.BandPass(White(), aHertz, aResonance);

    private double White() => myRandom.NextDouble() * 2 - 1;
}
