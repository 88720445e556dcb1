namespace Kr9.Bake.Sound.Synth;

/// <summary>Note names, key numbers (60 is middle C, "C4") and frequencies.</summary>
internal static class Pitch
{
    public const int kOctave = 12;

    /// <summary>Semitones above C of a name such as "G", "F#" or "Bb".</summary>
    public static int ClassOf(string aName)
    {
        var natural = "C D EF G A B".IndexOf(aName[0]);
        return (natural, aName[1..]) switch
        {
            ( >= 0, "") => natural,
            ( >= 0, "#") => natural + 1,
            ( >= 0, "b") => natural - 1,
            _ => throw new FormatException($"\"{aName}\" is not a note."),
        };
    }

    public static int KeyOf(string aName) => ClassOf(aName[..^1]) + kOctave * (aName[^1] - '0' + 1);

    public static double Hertz(int aKey) => 440 * Math.Pow(2, (aKey - 69.0) / kOctave);

    public static double Hertz(string aName) => Hertz(KeyOf(aName));

    /// <summary>The key with the same note name in the octave that starts at <paramref name="aLowest"/>.</summary>
    public static int Fold(int aKey, int aLowest) => aLowest + ((aKey - aLowest) % kOctave + kOctave) % kOctave;
}
