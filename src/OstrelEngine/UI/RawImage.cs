namespace OstrelEngine.UI;

/// <summary>Stretches a texture, or a window on its endless repetition, over its object's rectangle.</summary>
public sealed class RawImage : Graphic
{
    public Texture? Texture { get; set; }

    /// <summary>The part that shows, in fractions of the texture, y up.</summary>
    public Rect UvRect { get; set; } = Rect.Unit;

    private protected override bool Repeats => UvRect != Rect.Unit;

    private protected override Texture? Fill(Mesh aMesh)
    {
        aMesh.AddQuad(Element.Rect, new Rect(UvRect.Min.X, 1 - UvRect.Max.Y, UvRect.Size.X, UvRect.Size.Y), Colour);
        return Texture;
    }
}
