using Kr9.Bake.Sound.Synth;

namespace Kr9.Bake.Sound.Music;

/// <summary>Records each instrument of a song and mixes them, with echo and reverb, into a seamless loop.</summary>
internal static class Mixer
{
    private const double kTailSeconds = 5;
    private const double kWidthSeconds = 0.013;
    private const double kHallSeconds = 1.8;
    private const double kRumbleHertz = 32;
    private const int kEchoes = 4;
    private const double kEchoFeedback = 0.45;

    public static Stereo Mix(Song aSong)
    {
        Signal Tape() => Signal.Silence(aSong.Seconds + kTailSeconds);

        var (mix, echo, hall) = (new Stereo(Tape(), Tape()), Tape(), Tape());
        foreach (var strokes in aSong.Perform().GroupBy(note => note.Instrument, note => note.Stroke))
        {
            var instrument = strokes.Key;
            var take = Record(aSong, instrument.Voice, strokes, Tape());
            take.Scale(Loudness.GainTo(instrument.Level, take));

            mix.Add(take, instrument.Pan);
            echo.Add(take, aGain: instrument.Echo);
            hall.Add(take, aGain: instrument.Hall);

            // A late copy of opposite sign on each side: wide in stereo, and gone again in mono.
            mix.Left.Add(take, kWidthSeconds, instrument.Width);
            mix.Right.Add(take, kWidthSeconds, -instrument.Width);
        }

        AddEchoes(mix, echo, aSong.EchoBeats * aSong.BeatSeconds);
        mix.Left.Add(Reverb.Of(hall, kHallSeconds, aSize: 1));
        mix.Right.Add(Reverb.Of(hall, kHallSeconds, aSize: 1.09));
        return mix.Map(channel => Wrap(channel.HighPass(kRumbleHertz), aSong.Seconds));
    }

    private static Signal Record(Song aSong, Voice aVoice, IEnumerable<Stroke> aStrokes, Signal aTape)
    {
        foreach (var stroke in aStrokes)
        {
            var start = aSong.SecondsAt(stroke.Start);
            var held = aSong.SecondsAt(stroke.Start + stroke.Length) - start;
            aTape.Add(aVoice(Pitch.Hertz(stroke.Key), held), start, stroke.Force);
        }

        return aTape;
    }

    /// <summary>Repeats that cross from side to side, each duller than the last.</summary>
    private static void AddEchoes(Stereo aMix, Signal aSend, double aSeconds)
    {
        aSend.HighPass(300);
        for (var repeat = 1; repeat <= kEchoes; repeat++)
        {
            aMix.Add(aSend.LowPass(3500), aPan: repeat % 2 == 0 ? 0.8 : -0.8, repeat * aSeconds, Math.Pow(kEchoFeedback, repeat - 1));
        }
    }

    /// <summary>Lays what rings past the end over the beginning, just as it would sound the second time round.</summary>
    private static Signal Wrap(Signal aChannel, double aSeconds) =>
        Signal.Silence(aSeconds).Add(aChannel).Add(new Signal(aChannel.Samples[Signal.SamplesIn(aSeconds)..]));
}
