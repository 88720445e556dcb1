/*
 * Builds a 44-bar loop in A minor, about 76.5 seconds at 138 beats a minute. Compose pairs the
 * lead sheets, which give chords and tune, with arrays of lines that say who plays over them.
 * Song.Perform lays the sections end to end and Mixer folds the ringing tail over the opening, so
 * the closing E chord resolves into the first Am.
 */
using Kr9.Bake.Sound.Music;
using static Kr9.Bake.Sound.Music.Band;

namespace Kr9.Bake.Sound.Songs;

/// <summary>Four to the floor under a leaping hook, in A minor.</summary>
internal static class FirstWave
{
    /// <summary>
    /// A lone "." is a single step and rests for the whole bar. The last row has eight steps, so
    /// its pick-up D5 comes on the sixth, five eighths into the bar.
    /// </summary>
    private const string kLaunch = """
        Am | .
        Am | .
        F  | .
        G  | .  .  .  .  .  D5 B4 G4
        """;

    private const string kHook = """
        Am | A4 -  E5 -  -  D5 E5 G5
        Am | E5 -  -  C5 -  -  B4 C5
        F  | A4 -  F5 -  -  E5 F5 A5
        G  | G5 -  -  D5 -  -  B4 D5
        """;

    private const string kQuestion = """
        Am | A4  -   E5  -   -   D5  E5  G5
        C  | E5  -   -   G5  -   -   E5  C5
        Dm | D5  -   F5  -   -   E5  D5  C5
        E  | B4  -   -   -   G#4 -   B4  -
        """;

    private const string kAnswer = """
        Am | C5  -   A5  -   -   G5  A5  C6
        F  | A5  -   -   F5  -   -   E5  F5
        E  | E5  -   G#5 -   -   A5  B5  G#5
        Am | A5  -   -   -   -   -   .   .
        """;

    private const string kChorus = """
        F  | C6  -   -   -   A5  -   F5  A5
        G  | B5  -   -   -   G5  -   D5  G5
        Em | G5  -   -   E5  -   -   B5  -
        Am | A5  -   -   -   -   .   E5  G5
        Dm | A5  -   -   -   F5  -   D5  F5
        G  | G5  -   -   -   D5  -   G5  B5
        C  | C6  -   -   G5  -   -   E5  -
        E  | G#5 -   -   -   B5  -   -   -
        """;

#pragma warning disable format
    public static Song Compose()
    {
        // Kept apart from the groove because the bell section uses it without the rest.
        var pulse = Kick.Beat("x...x...x...x...");
        var arpeggio = Pluck.Figure("1 5 8 1 5 8 1 5 10 8 5 10 8 5 3 5");
        Line[] groove =
        [
            pulse,
            Snare.Beat("....x.......x..."),
            Snare.Beat("..........oo.oxx").AsFill(),
            Hat.Beat(  "o.xoo.xoo.xoo.xo"),
            SawBass.Figure("1 . 1 1 8 . 1 1 1 . 1 1 8 . 5 1"),
            Pad.Chords(),
            Crash,
        ];
        Line[] chorus = [SawLead.Melody(), arpeggio, OpenHat.Beat(".x.x.x.x"), .. groove];

        // Two sheets in one section are read as a single eight-bar stretch: bar 1 of the hook is
        // IsFirst, and only the last bar of the question or answer is IsLast.
        return new Song(BeatsPerMinute: 138,
        [
            // The bare launch comes after the first chorus, its pick-up leading into the bell's hook; so the track opens, and
            // comes round again, on the full hook rather than on its quietest stretch.
            new([kHook, kQuestion], [SawLead.Melody(), .. groove]),
            new([kHook, kAnswer],   [SawLead.Melody(), arpeggio, .. groove]),
            new([kChorus],          chorus),
            new([kLaunch],          [SawLead.Melody(), arpeggio, .. groove]),
            new([kHook, kQuestion], [Bell.Melody(), Pad.Chords(), SawBass.Figure(". 1 . 1 . 1 . 8"), Hat.Beat(".x.x.x.x"), pulse, Crash]),
            new([kChorus],          [Horn.Harmony(), .. chorus]),
        ]);
    }
#pragma warning restore format
}
