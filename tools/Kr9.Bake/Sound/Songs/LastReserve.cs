/*
 * Composes a 52-bar loop in E minor, about 75 seconds at 166 beats a minute. The six-bar hook is
 * filled up to eight bars by a question, which stops on B, or by an answer, which comes home to
 * Em. Compose sets the sheets against two rhythm beds, breakbeat and halfTime, and plays the
 * sections in the order listed. The last chorus ends on B, which pulls back to the opening Em when
 * the track loops.
 */
using Kr9.Bake.Sound.Music;
using static Kr9.Bake.Sound.Music.Band;

namespace Kr9.Bake.Sound.Songs;

/// <summary>A stuttering hook over a racing breakbeat, in E minor.</summary>
internal static class LastReserve
{
    /// <summary>
    /// Rows without a tune still need a melody cell, since Section reads what follows the bar sign;
    /// one rest fills it.
    /// </summary>
    private const string kAlarm = """
        Em | .
        Em | .
        F  | .
        B  | .
        """;

    private const string kHook = """
        Em | B4  B4  .   E5  .   F#5 G5  -
        Em | F#5 E5  .   B4  -   -   .   .
        C  | C5  C5  .   E5  .   F#5 G5  -
        D  | A5  G5  .   F#5 -   -   D5  -
        Em | B4  B4  .   E5  .   F#5 G5  -
        G  | B5  A5  .   G5  -   -   D5  -
        """;

    private const string kQuestion = """
        Am | E5  E5  .   C5  .   E5  A5  -
        B  | F#5 -   -   D#5 -   -   B4  -
        """;

    private const string kAnswer = """
        B  | F#5 F#5 .   D#5 .   F#5 B5  -
        Em | G5  -   F#5 E5  -   -   .   .
        """;

    private const string kChorus = """
        C  | E5  -   -   -   -   -   G5  -
        D  | A5  -   -   -   F#5 -   D5  -
        Bm | B5  -   -   -   -   -   A5  F#5
        Em | G5  -   -   -   E5  -   -   -
        Am | C6  -   -   -   -   -   B5  A5
        Em | B5  -   -   -   G5  -   E5  -
        F  | A5  -   -   F5  -   -   C6  -
        B  | B5  -   -   -   F#5 -   D#5 -
        """;

#pragma warning disable format
    public static Song Compose()
    {
        var siren = Pluck.Figure("8 5 1 5 8 5 10 5 8 5 1 5 10 8 5 3");
        Line[] breakbeat =
        [
            Kick.Beat( "x.........x....."),
            Snare.Beat("....x..o.o..x..."),
            Snare.Beat("........o..o.oxx").AsFill(),
            Hat.Beat(  "x.xox.x.x.xox.xo"),
            SawBass.Figure("1 1 8 1 1 8 1 5"),
            Pad.Chords(),
            Crash,
        ];
        // Half time comes from the pattern, not the tempo: the snare falls once, on step 9 of 16,
        // where the main snare of the breakbeat has its x hits on steps 5 and 13. A bar lasts 1.45
        // seconds in both.
        Line[] halfTime =
        [
            Kick.Beat( "x.....o........."),
            Snare.Beat("........x......."),
            Hat.Beat(  "x.o.x.o.x.o.x.o."),
            RoundBass.Figure("1 - - 1 - - 5 -"),
            Tom.Figure(      ". . . . . . . . . . 8 8 5 5 1 1").AsFill(),
            Pad.Chords(),
            Crash,
        ];
        Line[] chorus = [SawLead.Melody(), siren, OpenHat.Beat("x.x.x.x."), .. breakbeat];

        return new Song(BeatsPerMinute: 166,
        [
            // The alarm without a tune climbs out of the half-time chorus; so the track opens, and comes round again, on the hook.
            new([kHook, kQuestion], [PulseLead.Melody(), .. breakbeat]),
            new([kHook, kAnswer],   [PulseLead.Melody(), Horn.Melody(aOctaves: -1), siren, .. breakbeat]),
            new([kChorus],          chorus),
            new([kChorus],          [Bell.Melody(), Keys.Chords("x - - o - - o -"), .. halfTime]),
            new([kAlarm],           [siren, Horn.Chords("x . . x . . x ."), .. breakbeat]),
            new([kHook, kAnswer],   [PulseLead.Melody(), Glint.Melody(aOctaves: 1), siren, .. breakbeat]),
            new([kChorus],          [Horn.Harmony(), .. chorus]),
        ]);
    }
#pragma warning restore format
}
