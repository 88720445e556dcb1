/*
 * Sets up the shared instruments, each a synth voice or drum with its place in the mix.
 * Instrument's methods, such as Chords, Figure and Beat, turn one into a Line, which yields
 * strokes for each Bar; Crash and AsFill narrow a line to a section's first or last bar. Static
 * fields initialise from top to bottom, so Cymbal must stay above Crash, which calls Beat on it.
 */
using Kr9.Bake.Sound.Synth;

namespace Kr9.Bake.Sound.Music;

/// <summary>The players that all the songs draw on, which is what makes them sound like one score.</summary>
internal static class Band
{
#pragma warning disable format
    public static readonly Instrument SawLead   = new(Voices.SawLead,   Level:   0, Echo: 0.28, Hall: 0.25);
    public static readonly Instrument PulseLead = new(Voices.PulseLead, Level:  -1, Echo: 0.28, Hall: 0.20);
    public static readonly Instrument Brass     = new(Voices.Brass,     Level:   0, Echo: 0.15, Hall: 0.35);
    public static readonly Instrument Flute     = new(Voices.Flute,     Level:   0, Echo: 0.25, Hall: 0.40);
    public static readonly Instrument Bell      = new(Voices.Bell,      Level:  -1, Echo: 0.30, Hall: 0.45);

    /// <summary>
    /// Shares its voice with Brass, but sits 6 dB lower, about half the amplitude.
    /// </summary>
    public static readonly Instrument Horn      = new(Voices.Brass,     Level:  -6, Pan: -0.35, Hall: 0.35);
    public static readonly Instrument Glint     = new(Voices.Bell,      Level:  -9, Pan:  0.35, Echo: 0.30, Hall: 0.50);
    public static readonly Instrument Pluck     = new(Voices.Pluck,     Level:  -8, Pan:  0.30, Echo: 0.40, Hall: 0.20);
    /// <summary>
    /// Chords folds its tones into the octave from A3, so C major gives C4 E4 G4; Pad keeps the
    /// default G3 and gives G3 C4 E4.
    /// </summary>
    public static readonly Instrument Keys      = new(Voices.Keys,      Level:  -5, Pan: -0.20, Width: 0.35, Hall: 0.30, Lowest: "A3");
    public static readonly Instrument Pad       = new(Voices.Pad,       Level:  -7, Width: 0.60, Hall: 0.40);

    /// <summary>
    /// Figure folds the root into the octave from A1, so A gives A1 but G gives G2; other degrees
    /// stack upward from there.
    /// </summary>
    public static readonly Instrument SawBass   = new(Voices.SawBass,   Level:  -2, Lowest: "A1");
    public static readonly Instrument RoundBass = new(Voices.RoundBass, Level:  -2, Lowest: "A1");

    public static readonly Instrument Kick      = new((_, _) => Drums.Kick(),         Level:  -4);
    public static readonly Instrument SoftKick  = new((_, _) => Drums.Kick(),         Level:  -7);
    public static readonly Instrument Snare     = new((_, _) => Drums.Snare(),        Level:  -5, Hall: 0.30);
    public static readonly Instrument Rim       = new((_, _) => Drums.Rim(),          Level: -15, Pan: -0.20, Hall: 0.60);
    public static readonly Instrument Hat       = new((_, _) => Drums.ClosedHat(),    Level: -16, Pan:  0.30);
    public static readonly Instrument OpenHat   = new((_, _) => Drums.OpenHat(),      Level: -14, Pan: -0.30);
    public static readonly Instrument Cymbal    = new((_, _) => Drums.Crash(),        Level: -10, Width: 0.60);
    /// <summary>
    /// Unlike the other drums it uses its pitch: Beat always passes the lowest key, so Lowest tunes
    /// it.
    /// </summary>
    public static readonly Instrument Tom       = new((hertz, _) => Drums.Tom(hertz), Level:  -5, Hall: 0.35, Lowest: "E2");
#pragma warning restore format

    /// <summary>The cymbal that opens a section.</summary>
    public static readonly Line Crash = Cymbal.Beat("x").Only(bar => bar.IsFirst);

    /// <summary>The line in a section's last bar alone, to lead into the next.</summary>
    public static Line AsFill(this Line aLine) => aLine.Only(bar => bar.IsLast);
}
