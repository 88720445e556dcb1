using Kr9.Bake.Sound.Synth;

namespace Kr9.Bake.Sound.Music;

/// <summary>A root, in semitones above C, and the intervals stacked on it.</summary>
internal sealed record Chord(int Root, int[] Intervals)
{
#pragma warning disable format
    private static readonly Dictionary<string, int[]> s_qualities = new()
    {
        [""]     = [0, 4, 7],
        ["m"]    = [0, 3, 7],
        ["sus4"] = [0, 5, 7],
        ["7"]    = [0, 4, 7, 10],
        ["m7"]   = [0, 3, 7, 10],
        ["maj7"] = [0, 4, 7, 11],
    };
#pragma warning restore format

    /// <summary>Reads a symbol such as "F", "C#m" or "Bbmaj7".</summary>
    public static Chord Read(string aSymbol)
    {
        var rootLength = aSymbol is [_, '#' or 'b', ..] ? 2 : 1;
        return new Chord(Pitch.ClassOf(aSymbol[..rootLength]), s_qualities[aSymbol[rootLength..]]);
    }

    /// <summary>Three keys inside one octave, so that changes move by small steps. A seventh chord leaves its root to the bass.</summary>
    public IEnumerable<int> Voicing(int aLowest) => Intervals.TakeLast(3).Select(interval => Pitch.Fold(Root + interval, aLowest));

    /// <summary>The key of a degree: 1, 3, 5, 7, 8 or 10. A triad has no seventh and gives the octave.</summary>
    public int Degree(string aDegree, int aLowest) => Pitch.Fold(Root, aLowest) + aDegree switch
    {
        "1" => 0,
        "3" => Intervals[1],
        "5" => Intervals[2],
        "7" => Intervals is [_, _, _, var seventh] ? seventh : Pitch.kOctave,
        "8" => Pitch.kOctave,
        "10" => Pitch.kOctave + Intervals[1],
        _ => throw new FormatException($"\"{aDegree}\" is not a degree of a chord."),
    };

    /// <summary>The highest tone of the chord that lies a third or more under a key.</summary>
    public int ToneUnder(int aKey)
    {
        const int kMinorThird = 3;
        return Intervals.Max(interval => Pitch.Fold(Root + interval, aKey - kMinorThird - Pitch.kOctave + 1));
    }
}
