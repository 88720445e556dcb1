using Kr9.Bake.Sound.Synth;

namespace Kr9.Bake.Sound.Music;

/// <summary>A voice, its place in the mix, and the kinds of line it can be given.</summary>
/// <param name="Voice">What it sounds like.</param>
/// <param name="Level">Its loudness while it plays, in decibels against the lead.</param>
/// <param name="Lowest">Where the octave for its chords and roots starts.</param>
/// <param name="Pan">From -1, left, to 1, right.</param>
/// <param name="Width">How far it is spread to both sides.</param>
/// <param name="Echo">How much of it goes to the echo.</param>
/// <param name="Hall">How much of it goes to the reverb.</param>
internal sealed record Instrument(
    Voice Voice, double Level, string Lowest = "G3", double Pan = 0, double Width = 0, double Echo = 0, double Hall = 0)
{
    private const double kSoftForce = 0.45;

    private int LowestKey => Pitch.KeyOf(Lowest);

    public Line Melody(int aOctaves = 0) =>
        new(this, bar => Strokes(bar.Melody, name => [Pitch.KeyOf(name) + aOctaves * Pitch.kOctave]));

    /// <summary>A second voice that follows the melody on the chord's tones.</summary>
    public Line Harmony() => new(this, bar => Strokes(bar.Melody, name => [bar.Chord.ToneUnder(Pitch.KeyOf(name))]));

    /// <summary>The whole chord, struck at every "x" and softly at every "o".</summary>
    public Line Chords(string aRhythm = "x") => new(this, bar => Strokes(aRhythm, _ => bar.Chord.Voicing(LowestKey)));

    /// <summary>A bass line or an arpeggio, written in degrees of the chord.</summary>
    public Line Figure(string aDegrees) => new(this, bar => Strokes(aDegrees, degree => [bar.Chord.Degree(degree, LowestKey)]));

    /// <summary>A drum's pattern, a character to a step: "x" is a hit and "o" a soft one.</summary>
    public Line Beat(string aPattern) => new(this, _ => Strokes(string.Join(' ', aPattern.AsEnumerable()), _ => [LowestKey]));

    private static IEnumerable<Stroke> Strokes(string aBar, Func<string, IEnumerable<int>> aKeysOf)
    {
        double steps = Notation.Words(aBar).Length;
        if (steps is not (1 or 8 or 12 or 16))
        {
            throw new FormatException($"\"{aBar}\" does not fill a bar.");
        }

        return from note in Notation.Read(aBar)
               from key in aKeysOf(note.Name)
               select new Stroke(key, note.Step / steps, note.Steps / steps, note.Name == "o" ? kSoftForce : 1);
    }
}
