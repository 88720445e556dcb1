/*
 * Writes the 28-bar menu loop, about 73 seconds at 92 beats a minute. The sheets carry chords and
 * tune, and Compose gives each section a lead over either the shared groove or, in the drift, a
 * sparser set of lines. The bridge closes on Csus4, which resolves to the Fmaj7 that opens the
 * theme, so the seam of the loop sounds like a cadence.
 */
using Kr9.Bake.Sound.Music;
using static Kr9.Bake.Sound.Music.Band;

namespace Kr9.Bake.Sound.Songs;

/// <summary>The menus: bells and flute over an electric piano, unhurried, in F major.</summary>
internal static class ParkingOrbit
{
    private const string kTheme = """
        Fmaj7  | A4 -  C5 E5 -  -  D5 C5
        Am7    | G5 -  E5 -  -  -  .  C5
        Bbmaj7 | D5 -  F5 A5 -  -  G5 F5
        C      | G5 -  -  -  -  -  .  .
        """;

    private const string kQuestion = """
        Dm7   | A5  -   F5  D5  -   -   E5  F5
        Am7   | E5  -   C5  A4  -   -   .   C5
        Gm7   | D5  -   -   Bb4 -   -   A4  Bb4
        Csus4 | C5  -   -   -   G4  -   -   -
        """;

    private const string kAnswer = """
        Dm7    | A5 -  F5 D5 -  -  F5 A5
        Bbmaj7 | D6 -  -  A5 -  -  F5 D5
        C      | E5 -  -  G5 -  -  D5 E5
        F      | F5 -  -  -  -  -  .  .
        """;

    private const string kBridge = """
        Bbmaj7 | .   .   F5  G5  A5  -   F5  -
        C      | G5  -   -   E5  -   -   C5  -
        Am7    | .   .   E5  G5  C6  -   G5  -
        Dm7    | A5  -   -   F5  -   -   D5  -
        Gm7    | .   .   D5  F5  Bb5 -   A5  G5
        Am7    | G5  -   -   E5  -   -   C5  -
        Ebmaj7 | D5  -   -   G5  -   -   Bb5 -
        Csus4  | G5  -   -   -   -   -   .   .
        """;

    private const string kDrift = """
        Fmaj7  | A5  -   -   E5  -   -   C5  -
        Ebmaj7 | G5  -   -   D5  -   -   Bb4 -
        Dbmaj7 | F5  -   -   C5  -   -   Ab4 -
        Csus4  | G4  -   -   -   -   -   .   .
        """;

#pragma warning disable format
    public static Song Compose()
    {
        // The drift lists its own pads, keys, bass and hat. Spreading this in there as well would
        // sound the pads twice, because Perform plays each line it is given.
        Line[] groove =
        [
            SoftKick.Beat("x......o..x....."),
            Rim.Beat(     "....x.......x..."),
            Hat.Beat(     "o.x.o.xoo.x.o.x."),
            RoundBass.Figure("1 - - 1 - 5 8 5"),
            Keys.Chords(     "x - - o - - o -"),
            Pad.Chords(),
        ];
        var ripple = Pluck.Figure("1 5 8 5 10 8 5 8");

        // Swing moves the sixteenths between the eighths: at 0.05 of an eighth they come about 16
        // milliseconds late. The eight-step melodies sit on the eighths and stay put.
        return new Song(BeatsPerMinute: 92,
        [
            // The quiet drift answers the question, so that the full bridge, ending on its open chord, leads back into the theme.
            new([kTheme, kQuestion], [Bell.Melody(), .. groove]),
            new([kDrift],            [Bell.Melody(), Keys.Chords(), Pad.Chords(), RoundBass.Figure("1"), Hat.Beat(".o.o.o.o")]),
            new([kTheme, kAnswer],   [Flute.Melody(), ripple, .. groove]),
            new([kBridge],           [Flute.Melody(), Glint.Harmony(), ripple, OpenHat.Beat("..............o."), .. groove]),
        ])
        { Swing = 0.05 };
    }
#pragma warning restore format
}
