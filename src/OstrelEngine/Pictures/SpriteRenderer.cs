/*
 * Adds one quad to the draw list for the object, centred on its origin, sized by its sprite and
 * tinted with its colour. A texture in the material block replaces the sprite's own, and its
 * coordinates then follow from the world size. Without a sprite, or at zero alpha, nothing is
 * added.
 */
namespace OstrelEngine;

/// <summary>A component that shows one sprite, which an animator may change.</summary>
public interface ISpriteHolder
{
    Sprite? Sprite { get; set; }
}

/// <summary>Shows a sprite in the world.</summary>
public sealed class SpriteRenderer : Renderer, ISpriteHolder
{
    public Sprite? Sprite { get; set; }

    public Colour Colour { get; set; } = Colour.White;

    public float Alpha
    {
        get => Colour.A;
        set => Colour = Colour.WithAlpha(value);
    }

    public MaterialBlock? Block { get; set; }

    /// <summary>The sprite's world bounds, also while it is hidden or inactive.</summary>
    public Rect Bounds => LocalRect.Transformed(Object.WorldMatrix);

    private Rect LocalRect => Rect.Around(Vector2.Zero, Sprite?.Size ?? Vector2.Zero);

    internal override void Draw(DrawList aList, in Matrix3x2 aWorldToView)
    {
        if (Sprite is null || Colour.A <= 0)
        {
            return;
        }

        var toView = Object.WorldMatrix * aWorldToView;
        if (Block?.GetTexture(Material.kMainTexture) is { } texture)
        {
            var scroll = Material?.GetFloat(Material.kScroll) ?? 0;
            var shown = Bounds.Size / texture.Size;
            // The axis that covers more of the texture gets its full span and the other a centred
            // part, so texels keep their proportions: a 4 by 2 sprite with a square texture shows
            // v from 0.25 to 0.75.
            var uv = Rect.Around(new Vector2(0.5f, 0.5f - scroll), shown / MathF.Max(shown.X, shown.Y));
            aList.AddQuad(new Brush(texture, Blend, Repeats: scroll != 0), toView, LocalRect, uv, Colour);
        }
        else
        {
            aList.AddQuad(new Brush(Sprite.Texture, Blend), toView, LocalRect, Sprite.Uv, Colour);
        }
    }
}
