/*
 * Composes a 36-bar loop in D Dorian, about 70 seconds at 124 beats a minute. Riff, question and
 * answer are written in sixteenths and the chorus in eighths, so swing, which delays only what
 * falls off the eighths, leaves the chorus tune straight. Compose lays leads and pads over one
 * groove shared by all five sections. The last A7 resolves into the opening Dm7 as the track comes
 * round.
 */
using Kr9.Bake.Sound.Music;
using static Kr9.Bake.Sound.Music.Band;

namespace Kr9.Bake.Sound.Songs;

/// <summary>A swung, syncopated strut in D Dorian, with a chorus that opens out.</summary>
internal static class Slipstream
{
    /// <summary>
    /// Listed twice in one section, this makes four bars with a single IsFirst and a single IsLast.
    /// </summary>
    private const string kVamp = """
        Dm7 | .
        G7  | .
        """;

    private const string kRiff = """
        Dm7 | D5 .  .  F5 .  .  A5 -  .  G5 F5 .  G5 A5 -  -
        G7  | B5 -  -  G5 -  -  D5 -  .  .  .  .  E5 .  F5 E5
        Dm7 | D5 .  .  F5 .  .  A5 -  .  G5 F5 .  G5 A5 -  C6
        G7  | B5 -  -  -  -  -  G5 -  -  -  .  .  .  .  .  .
        F   | A5 .  .  F5 .  .  C5 -  .  D5 F5 .  G5 A5 -  -
        C   | G5 -  -  E5 -  -  C5 -  .  .  .  .  D5 .  E5 C5
        """;

    private const string kQuestion = """
        Bbmaj7 | D5  .   .   F5  .   .   A5  -   .   G5  F5  .   D5  F5  -   -
        A7     | E5  -   -   -   -   -   C#5 -   -   -   .   .   A4  .   C#5 .
        """;

    private const string kAnswer = """
        Am7 | E5 .  .  G5 .  .  A5 -  .  G5 E5 .  C5 E5 -  -
        Dm7 | D5 -  -  -  -  -  -  -  .  .  .  .  A4 .  C5 D5
        """;

    private const string kChorus = """
        Bbmaj7 | F5  -   -   -   -   D5  F5  A5
        C      | G5  -   -   -   -   E5  G5  C6
        Am7    | C6  -   A5  -   G5  -   E5  G5
        Dm7    | F5  -   -   D5  -   -   .   .
        Gm7    | D5  -   -   -   -   Bb4 D5  F5
        C      | E5  -   -   -   -   C5  E5  G5
        Asus4  | A5  -   -   -   E5  -   D5  -
        A7     | C#5 -   E5  -   G5  -   A5  -
        """;

#pragma warning disable format
    public static Song Compose()
    {
        // Pads are added by the sections that want them; put here too, they would play twice in
        // four of the five. The Hat pattern stops for steps 15 and 16, which leaves room for the
        // open hat on 15.
        Line[] groove =
        [
            Kick.Beat(   "x..x..x...x....."),
            Snare.Beat(  "....x....o..x..."),
            Hat.Beat(    "xoxoxoxoxoxoxo.."),
            OpenHat.Beat("..............x."),
            RoundBass.Figure("1 - . 1 . . 8 . . 7 8 . 5 - 7 8"),
            Keys.Chords(     ". . x - . . . x - . o . . x - ."),
            Tom.Figure(      ". . . . . . . . 8 8 . 5 . 3 1 1").AsFill(),
            Crash,
        ];
        var sparkle = Pluck.Figure(". 5 8 . 5 7 . 5 8 . 10 8 . 5 7 5");
        Line[] chorus = [Brass.Melody(), Pad.Chords(), sparkle, .. groove];

        // At 0.07 the even-numbered sixteenths, such as the kick on step 4, come about 17
        // milliseconds late.
        return new Song(BeatsPerMinute: 124,
        [
            // The vamp without a tune breathes between the choruses; so the track opens, and comes round again, on the riff.
            new([kRiff, kQuestion], [PulseLead.Melody(), .. groove]),
            new([kChorus],          chorus),
            new([kVamp, kVamp],     [sparkle, Pad.Chords(), .. groove]),
            new([kRiff, kAnswer],   [PulseLead.Melody(), Horn.Melody(aOctaves: -1), Pad.Chords(), .. groove]),
            new([kChorus],          [Horn.Harmony(), Glint.Melody(aOctaves: 1), .. chorus]),
        ])
        { Swing = 0.07 };
    }
#pragma warning restore format
}
