namespace Kr9.Bake.Pixel;

/// <summary>The materials that a drawing's letters stand for.</summary>
internal sealed record Livery(Ramp Body, Ramp Trim, Ramp Light)
{
#pragma warning disable format
    public static readonly Dictionary<string, Livery> Invaders = new()
    {
        ["red"]    = new(Ramp.Red,    Ramp.Ivory, Ramp.Yellow),
        ["green"]  = new(Ramp.Green,  Ramp.Ivory, Ramp.Pink),
        ["blue"]   = new(Ramp.Blue,   Ramp.Steel, Ramp.Yellow),
        ["yellow"] = new(Ramp.Yellow, Ramp.Ivory, Ramp.Cyan),
    };

    public static readonly Livery Player = new(Ramp.Blue, Ramp.Flame, Ramp.Cyan);

    /// <summary>Each run of five letters goes from shadow to highlight.</summary>
    public Ink? InkOf(char aLetter) => aLetter switch
    {
        >= '1' and <= '5' => Body[aLetter - '0'],
        >= 'a' and <= 'e' => Trim[aLetter - 'a' + 1],
        >= 'v' and <= 'z' => Light[aLetter - 'v' + 1],
        >= 'A' and <= 'E' => Ramp.Steel[aLetter - 'A' + 1],
        '#'               => Body[0],
        '*'               => Ink.White,
        '.'               => null,
        _                 => throw new ArgumentException($"No ink is written '{aLetter}'."),
    };
#pragma warning restore format

    public static Livery Plain(Ramp aRamp) => new(aRamp, aRamp, aRamp);

    /// <summary>Reads drawings that stand side by side with spaces between them.</summary>
    public Grid[] Draw(string aFrames)
    {
        var rows = aFrames.Split('\n').Select(row => row.Split(' ', StringSplitOptions.RemoveEmptyEntries)).ToArray();
        return [.. rows[0].Select((top, frame) => new Grid(top.Length, rows.Length, (x, y) => InkOf(rows[y][frame][x])))];
    }

    /// <summary>Reads left halves, whose last column is the middle one, and gives them whole and outlined.</summary>
    public Grid[] DrawMirrored(string aHalves) => [.. Draw(aHalves).Select(half => half.Mirrored().Outlined())];
}
