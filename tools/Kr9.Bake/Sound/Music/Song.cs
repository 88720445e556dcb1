namespace Kr9.Bake.Sound.Music;

/// <summary>A track: its sections in playing order, the last leading back into the first.</summary>
internal sealed record Song(double BeatsPerMinute, Section[] Form)
{
    private const int kBeatsPerBar = 4;
    private const int kEighthsPerBar = 8;

    /// <summary>How late every second sixteenth comes, as a share of an eighth.</summary>
    public double Swing { get; init; }

    public double EchoBeats { get; init; } = 0.75;

    public double BeatSeconds => 60 / BeatsPerMinute;

    public double Seconds => SecondsAt(Form.Sum(section => section.Bars.Count));

    /// <summary>The time of a position counted in bars.</summary>
    public double SecondsAt(double aBars)
    {
        var offbeatness = 1 - Math.Abs(aBars * kEighthsPerBar % 1 * 2 - 1);
        return (aBars + Swing * offbeatness / kEighthsPerBar) * kBeatsPerBar * BeatSeconds;
    }

    /// <summary>Every note of the song and who plays it, placed in bars from its start.</summary>
    public IEnumerable<(Instrument Instrument, Stroke Stroke)> Perform() => Form
        .SelectMany(section => section.Bars, (section, bar) => (section.Lines, Bar: bar))
        .SelectMany((each, number) =>
            from line in each.Lines
            from stroke in line.Play(each.Bar)
            select (line.Instrument, stroke with { Start = number + stroke.Start }));
}
