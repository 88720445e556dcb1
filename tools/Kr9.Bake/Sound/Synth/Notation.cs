namespace Kr9.Bake.Sound.Synth;

/// <summary>A written note: what stands there, the step it starts on and the steps it lasts.</summary>
internal readonly record struct Note(string Name, int Step, int Steps);

/// <summary>Reads lines such as "C5 - . G4": a word is a step, "-" holds the note before it and "." is a rest.</summary>
internal static class Notation
{
    public static string[] Words(string aLine) => aLine.Split(' ', StringSplitOptions.RemoveEmptyEntries);

    public static IEnumerable<Note> Read(string aLine)
    {
        var words = Words(aLine);
        for (var step = 0; step < words.Length; step++)
        {
            if (words[step] is not ("-" or "."))
            {
                yield return new Note(words[step], step, 1 + words.Skip(step + 1).TakeWhile(word => word == "-").Count());
            }
        }
    }

    /// <summary>Mixes in a line of note names, played by one voice.</summary>
    public static Signal Play(this Signal aSignal, Voice aVoice, double aStepSeconds, string aLine, double aGain = 1, double aAt = 0)
    {
        foreach (var note in Read(aLine))
        {
            aSignal.Add(aVoice(Pitch.Hertz(note.Name), note.Steps * aStepSeconds), aAt + note.Step * aStepSeconds, aGain);
        }

        return aSignal;
    }
}
