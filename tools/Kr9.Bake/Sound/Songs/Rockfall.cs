/*
 * Builds a 44-bar loop in G minor, about 71 seconds at 148 beats a minute. Apart from bare rests,
 * bars are written in twelve steps, three to a beat, in tune and drums alike. Compose stacks the
 * rhythm in layers: march is the base, gallop adds snares, and anthem adds tumble and open hat to
 * that, so a change to march is heard in all six sections. The final D chord leads back to the
 * opening Gm.
 */
using Kr9.Bake.Sound.Music;
using static Kr9.Bake.Sound.Music.Band;

namespace Kr9.Bake.Sound.Songs;

/// <summary>Brass and war drums at a gallop, in G minor and in triplets.</summary>
internal static class Rockfall
{
    /// <summary>
    /// The pick-up starts on step 7 of 12, halfway through the last bar, and its F#4 leads up to
    /// the G4 that opens the call.
    /// </summary>
    private const string kMuster = """
        Gm | .
        Gm | .
        Ab | .
        D  | .   .   .   .   .   .   D5  -   C5  A4  -   F#4
        """;

    private const string kCall = """
        Gm | G4  -   -   D5  -   -   D5  -   C5  D5  -   Bb4
        Gm | G4  -   -   -   -   -   .   .   .   Bb4 C5  D5
        Eb | Eb5 -   -   G5  -   -   G5  -   F5  G5  -   Eb5
        F  | C5  -   -   -   -   -   .   .   .   A4  Bb4 C5
        Gm | D5  -   -   G5  -   -   Bb5 -   A5  G5  -   D5
        Cm | Eb5 -   -   -   -   G5  Eb5 -   D5  C5  -   -
        """;

    private const string kQuestion = """
        Ab | C5  -   -   Eb5 -   -   Ab5 -   G5  Eb5 -   C5
        D  | D5  -   -   -   -   -   F#5 -   -   A4  -   -
        """;

    private const string kAnswer = """
        D  | A5  -   -   F#5 -   -   D5  -   E5  F#5 -   A5
        Gm | G5  -   -   -   -   -   -   -   -   .   .   .
        """;

    private const string kAnthem = """
        Bb | F5  -   -   -   -   -   D5  -   F5  Bb5 -   -
        F  | A5  -   -   -   -   -   F5  -   -   C5  -   -
        Cm | Eb5 -   -   -   -   -   C5  -   Eb5 G5  -   -
        Gm | G5  -   -   -   -   -   D5  -   -   Bb4 -   -
        Eb | G5  -   -   -   -   -   Eb5 -   G5  Bb5 -   -
        Bb | Bb5 -   -   -   -   -   F5  -   -   D5  -   F5
        Cm | G5  -   -   Eb5 -   -   C6  -   -   Bb5 -   G5
        D  | A5  -   -   -   -   -   -   -   -   F#5 -   D5
        """;

#pragma warning disable format
    public static Song Compose()
    {
        var warDrums = Tom.Figure("1 . 1 8 . . 1 . 1 8 5 5");
        var tumble = Pluck.Figure("8 5 3 8 5 3 10 8 5 8 5 1");
        Line[] march =
        [
            Kick.Beat("x....ox....o"),
            Hat.Beat( "x.ox.ox.ox.o"),
            SawBass.Figure("1 - 1 1 - 1 1 - 1 8 5 1"),
            Pad.Chords(),
            Crash,
        ];
        // The first snare hits steps 4 and 10 of 12, which are the second and fourth beats.
        Line[] gallop =
        [
            Snare.Beat("...x.....x.."),
            Snare.Beat("......ooo.xx").AsFill(),
            .. march,
        ];
        Line[] anthem = [tumble, OpenHat.Beat("x..x..x..x.."), .. gallop];

        // An echo of one beat is three triplet steps, so repeats land on the grid; the default of
        // 0.75 would fall at 2.25 steps. Swing stays at 0, as it would delay the two triplets
        // between beats.
        return new Song(BeatsPerMinute: 148,
        [
            // The muster of war drums comes after the first anthem and calls the flute in; so the track opens, and comes round
            // again, on the brass's call rather than on its quietest stretch.
            new([kCall, kQuestion], [Brass.Melody(), .. gallop]),
            new([kCall, kAnswer],   [Brass.Melody(), Horn.Harmony(), tumble, .. gallop]),
            new([kAnthem],          [SawLead.Melody(), .. anthem]),
            new([kMuster],          [Brass.Melody(), Horn.Chords("x - . . . x x - . . . ."), warDrums, .. march]),
            new([kCall, kAnswer],   [Flute.Melody(), warDrums, .. march]),
            new([kAnthem],          [SawLead.Melody(), Horn.Harmony(), Glint.Melody(), .. anthem]),
        ])
        { EchoBeats = 1 };
    }
#pragma warning restore format
}
