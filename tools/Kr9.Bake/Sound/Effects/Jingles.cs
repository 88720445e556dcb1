using Kr9.Bake.Sound.Synth;

namespace Kr9.Bake.Sound.Effects;

/// <summary>The little tunes that reward the player. The two for a level's end are over before its coins are counted.</summary>
internal static class Jingles
{
#pragma warning disable format
    /// <summary>A ladder of fifths and fourths, with no third to quarrel with whichever track is playing.</summary>
    public static Signal PowerUp() => Signal.Silence(0.7)
        .Play(Voices.PulseLead, 0.042, "D4 A4 D5 A4 E5 A5 D6 - -")
        .Play(Voices.Bell,      0.042, ".  .  .  .  .  .  D6 . A6", aGain: 0.35)
        .InHall(0.3)
        .Saturate(1.5);

    /// <summary>A door chime, rising because the news is good.</summary>
    public static Signal ExtraLife() => Signal.Silence(1.4)
        .Play(Voices.Bell, 0.11, "A5 -  F#5 D6 - - - -")
        .Play(Voices.Bell, 0.11, "D5 -  .   A5 - - - -", aGain: 0.5)
        .InHall(0.35);

    /// <summary>Brass in D major, over the chords G, A and D.</summary>
    public static Signal Fanfare()
    {
        const double kStep = 0.098;
        return Signal.Silence(2.2)
            .Play(Voices.Brass,   kStep, "B4 D5 G5 - F#5 G5 E5  - A5 - F#5 - - - - -")
            .Play(Voices.Brass,   kStep, "G4 B4 D5 - .   .  C#5 - E5 - D5  - - - - -", aGain: 0.5)
            .Play(Voices.Brass,   kStep, "D4 -  -  - .   .  E4  - A4 - A4  - - - - -", aGain: 0.4)
            .Play(Voices.SawBass, kStep, "G2 -  -  - G2  .  A2  - A2 - D2  - - - - -", aGain: 0.7)
            .Play(Voices.Bell,    kStep, ".  .  .  . .   .  .   . .  . D6  F#6 A6", aGain: 0.25)
            .Add(Drums.Snare(), aAt: 8 * kStep, aGain: 0.3)
            .Add(Drums.Snare(), aAt: 9 * kStep, aGain: 0.4)
            .Add(Drums.Kick(), aAt: 10 * kStep, aGain: 0.6)
            .Add(Drums.Crash(), aAt: 10 * kStep, aGain: 0.4)
            .InHall(0.35)
            .Saturate(1.2);
    }

    /// <summary>Bells that drift from C major through C minor, and come to rest on G.</summary>
    public static Signal Starlight()
    {
        const double kStep = 0.088;
        return Signal.Silence(2.3)
            .Play(Voices.Bell,      kStep, "E5 G5 D6 - C6 . Eb5 G5 C6 - A5 C6 B5 - - - - -")
            .Play(Voices.Pluck,     kStep, "E4 G4 D5 - C5 . Eb4 G4 C5 - A4 C5 B4 D5 G5 B5 D6 G6", aGain: 0.5)
            .Play(Voices.Pad,       kStep, "G4 -  -  - -  - -   -  -  - -  .  B4 - - - - -", aGain: 0.45)
            .Play(Voices.Pad,       kStep, "E4 -  -  - .  . Eb4 -  -  - .  .  D4 - - - - -", aGain: 0.45)
            .Play(Voices.RoundBass, kStep, "C3 -  -  - -  - C2  -  -  - -  -  G2 - - - - -", aGain: 0.6)
            .InHall(0.45)
            .Saturate(1.2);
    }
#pragma warning restore format
}
