namespace Kr9.Bake.Sound.Music;

/// <summary>One note to play. Its start and length are in bars.</summary>
internal readonly record struct Stroke(int Key, double Start, double Length, double Force);

/// <summary>What one instrument does with each bar of a section.</summary>
internal sealed record Line(Instrument Instrument, Func<Bar, IEnumerable<Stroke>> Play)
{
    public Line Only(Func<Bar, bool> aWhen) => this with { Play = bar => aWhen(bar) ? Play(bar) : [] };
}
