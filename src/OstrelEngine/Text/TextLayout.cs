namespace OstrelEngine;

/// <summary>A text broken into lines. All its measures are in ems.</summary>
internal sealed class TextLayout
{
    public const float kLineHeight = 1.25f;

    /// <summary>Characters that may not begin a line in scripts that break between any two.</summary>
    private const string kClingsToPrevious = "、。，．！？：；）」』ーっゃゅょァィゥェォッャュョ…!?,.:)";

    public List<Letter> Letters { get; } = [];

    public List<Line> Lines { get; } = [];

    public Vector2 Size { get; private set; }

    public void SetText(string aText, Font aFont)
    {
        Letters.Clear();
        foreach (var rune in aText.EnumerateRunes())
        {
            var face = aFont.FaceFor(rune.Value);
            Letters.Add(new Letter(face, rune.Value, rune.Value == '\n' ? 0 : face.Advance(rune.Value)));
        }
    }

    /// <summary>Breaks the lines. A word that is too long alone sticks out, which shows in <see cref="Size"/>.</summary>
    public void Wrap(float aWidth)
    {
        Lines.Clear();
        var widest = 0f;
        for (var start = 0; start < Letters.Count;)
        {
            var line = TakeLine(start, aWidth);
            Lines.Add(line);
            widest = MathF.Max(widest, line.Width);
            start = line.End < Letters.Count && Letters[line.End].IsBlank ? line.End + 1 : line.End;
        }

        Size = new Vector2(widest, 1 + (Math.Max(Lines.Count, 1) - 1) * kLineHeight);
    }

    private Line TakeLine(int aStart, float aWidth)
    {
        Line? lastBreak = null;
        var (end, width) = (aStart, 0f);
        for (; end < Letters.Count && Letters[end].CodePoint != '\n'; width += Letters[end++].Advance)
        {
            if (end > aStart && MayBreakBefore(end))
            {
                lastBreak = new Line(aStart, end, width);
            }

            if (width + Letters[end].Advance > aWidth && lastBreak is { } line)
            {
                return line;
            }
        }

        return new Line(aStart, end, width);
    }

    private bool MayBreakBefore(int aIndex)
    {
        var letter = Letters[aIndex];
        var next = letter.IsBlank && aIndex + 1 < Letters.Count ? Letters[aIndex + 1] : letter;
        return (letter.IsBlank || letter.IsIdeographic || Letters[aIndex - 1].IsIdeographic)
            && !kClingsToPrevious.Contains((char)next.CodePoint);
    }

    public readonly record struct Letter(ITypeface Face, int CodePoint, float Advance)
    {
        public bool IsBlank => CodePoint is ' ' or '\n';

        /// <summary>Chinese and Japanese, which put no spaces between words.</summary>
        public bool IsIdeographic => CodePoint is (>= 0x3000 and <= 0x30FF) or (>= 0x4E00 and <= 0x9FFF) or (>= 0xFF00 and <= 0xFF60);
    }

    public readonly record struct Line(int Start, int End, float Width);
}
