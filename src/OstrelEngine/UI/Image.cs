namespace OstrelEngine.UI;

public enum FillDirection { Rightwards, Upwards }

/// <summary>Shows a sprite in its object's rectangle, nine-sliced if the sprite has a border; with no sprite, plain colour.</summary>
public sealed class Image : Graphic, ISpriteHolder
{
    public Sprite? Sprite { get; set; }

    /// <summary>Fits the sprite inside the rectangle instead of stretching it.</summary>
    public bool KeepsAspect { get; set; }

    /// <summary>The share of the picture that shows, as in a meter.</summary>
    public float FillAmount { get; set; } = 1;

    public FillDirection FillDirection { get; set; }

    /// <summary>View pixels, not canvas units, by which the picture stays inside each edge of the rectangle.</summary>
    public float InsetPixels { get; set; }

    /// <summary>Canvas units by which the picture then reaches out again: room for a glow that is part of the sprite.</summary>
    public float Overhang { get; set; }

    private protected override Texture? Fill(Mesh aMesh)
    {
        var margin = new Vector2(InsetPixels / Canvas.Scale - Overhang);
        var rect = Rect.Around(Element.Rect.Centre, Vector2.Max(Element.Size - 2 * margin, Vector2.Zero));
        if (Sprite is not null && KeepsAspect)
        {
            var fit = rect.Size / Sprite.Size;
            rect = Rect.Around(rect.Centre, Sprite.Size * MathF.Min(fit.X, fit.Y));
        }

        var amount = Math.Clamp(FillAmount, 0, 1);
        var shown = rect with { Max = rect.At(FillDirection == FillDirection.Upwards ? new Vector2(1, amount) : new Vector2(amount, 1)) };
        if (Sprite is { Border: > 0 })
        {
            AddSlices(aMesh, Sprite, rect, shown);
        }
        else
        {
            AddPart(aMesh, rect, Sprite?.Uv ?? Rect.Unit, shown);
        }

        return Sprite?.Texture;
    }

    private void AddSlices(Mesh aMesh, Sprite aSprite, Rect aRect, Rect aShown)
    {
        var border = MathF.Min(aSprite.Border * aSprite.Size.X / aSprite.Texels.Size.X, MathF.Min(aRect.Extents.X, aRect.Extents.Y));
        var (uv, uvBorder) = (aSprite.Uv, new Vector2(aSprite.Border) / aSprite.Texture.Size);
        ReadOnlySpan<Vector2> lines = [aRect.Min, aRect.Min + new Vector2(border), aRect.Max - new Vector2(border), aRect.Max];
        ReadOnlySpan<Vector2> uvLines = [uv.Min, uv.Min + uvBorder, uv.Max - uvBorder, uv.Max];
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                var slice = new Rect(new Vector2(lines[column].X, lines[row].Y), new Vector2(lines[column + 1].X, lines[row + 1].Y));
                var sliceUv = new Rect(new Vector2(uvLines[column].X, uvLines[2 - row].Y),
                    new Vector2(uvLines[column + 1].X, uvLines[3 - row].Y));
                AddPart(aMesh, slice, sliceUv, aShown);
            }
        }
    }

    /// <summary>Adds as much of a quad as lies in the shown part, which always starts at the bottom left.</summary>
    private void AddPart(Mesh aMesh, Rect aQuad, Rect aUv, Rect aShown)
    {
        var part = aQuad.Intersect(aShown);
        if (part.Size is { X: > 0, Y: > 0 })
        {
            var kept = part.Size / aQuad.Size;
            aMesh.AddQuad(part, new Rect(aUv.At(new Vector2(0, 1 - kept.Y)), aUv.At(new Vector2(kept.X, 1))), Colour);
        }
    }
}
