namespace OstrelEngine.UI;

public enum Align { Left, Centre, Right }

/// <summary>A text, centred vertically in its object's rectangle and shrunk to fit it. A rectangle without width sets no limit.</summary>
public sealed class Label : Graphic
{
    private const float kShrinkStep = 0.95f;
    private const float kSmallestShare = 0.45f;

    /// <summary>Larger text is magnified, or a banner on a large screen would fill the glyph atlas by itself.</summary>
    private const int kLargestRaster = 160;

    private readonly TextLayout myLayout = new();
    private (string Text, Font? Font, float FontSize, Vector2 Box, bool Wraps) myLaidOutFor;
    private float myFittedSize;

    public string Text { get; set; } = "";

    public Font? Font { get; set; }

    /// <summary>Canvas units per em, before any shrinking.</summary>
    public float FontSize { get; set; } = 36;

    public Align Align { get; set; } = Align.Centre;

    public bool Wraps { get; set; }

    /// <summary>The font size at which the text is shown.</summary>
    public float FittedSize
    {
        get
        {
            LayOut();
            return myFittedSize;
        }
    }

    /// <summary>What the text measures as it is shown.</summary>
    public Vector2 PreferredSize => FittedSize * myLayout.Size;

    /// <summary>The text does not fit even at its smallest.</summary>
    public bool Overflows => !Fits(PreferredSize, Element.Size);

    private protected override bool SnapsToPixels => true;

    private protected override Texture? Fill(Mesh aMesh)
    {
        if (Font is null)
        {
            return null;
        }

        // The work is done in texels of the glyph atlas, which are view pixels unless the text is magnified.
        var pixelsPerEm = Math.Clamp((int)(FittedSize * Canvas.Scale), 1, kLargestRaster);
        var unitsPerTexel = pixelsPerEm == kLargestRaster ? myFittedSize / pixelsPerEm : 1 / Canvas.Scale;
        var box = Element.Rect;
        var across = (int)Align / 2f;
        var origin = box.At(new Vector2(across, 0.5f)) / unitsPerTexel;
        var baseline = ((myLayout.Lines.Count - 1) * TextLayout.kLineHeight - Font.CapHeight) / 2;
        var atlas = Stage.Current.Glyphs;
        foreach (var line in myLayout.Lines)
        {
            var pen = new Vector2(-line.Width * across, baseline);
            for (var i = line.Start; i < line.End; pen.X += myLayout.Letters[i++].Advance)
            {
                if (myLayout.Letters[i] is { IsBlank: false } letter)
                {
                    var (quad, uv) = atlas.Find(letter.Face, letter.CodePoint, pixelsPerEm);
                    var at = Vector2.Round(origin + pen * pixelsPerEm);
                    aMesh.AddQuad(new Rect((at + quad.Min) * unitsPerTexel, (at + quad.Max) * unitsPerTexel), uv, Colour);
                }
            }

            baseline -= TextLayout.kLineHeight;
        }

        return atlas.Texture;
    }

    private static bool Fits(Vector2 aText, Vector2 aBox) => aBox.X <= 0 || (aText.X <= aBox.X && aText.Y <= aBox.Y);

    private void LayOut()
    {
        var box = Element.Size;
        if (Font is null || myLaidOutFor == (Text, Font, FontSize, box, Wraps))
        {
            return;
        }

        myLaidOutFor = (Text, Font, FontSize, box, Wraps);
        myLayout.SetText(Text, Font);
        for (myFittedSize = FontSize; ; myFittedSize *= kShrinkStep)
        {
            myLayout.Wrap(Wraps && box.X > 0 ? box.X / myFittedSize : float.PositiveInfinity);
            if (Fits(myLayout.Size * myFittedSize, box) || myFittedSize <= FontSize * kSmallestShare)
            {
                return;
            }
        }
    }
}
