namespace OstrelEngine;

/// <summary>A part of a texture, shown centred on its object.</summary>
/// <param name="Texels">Where it lies in the texture, from the top left corner.</param>
/// <param name="Size">How large it is shown, in its object's units.</param>
/// <param name="Border">Texels along each edge that keep their size when an image stretches it.</param>
public sealed record Sprite(string Name, Texture Texture, Rect Texels, Vector2 Size, int Border = 0)
{
    /// <summary>The whole of a texture.</summary>
    public Sprite(Texture aTexture, Vector2 aSize) : this(aTexture.Name, aTexture, new Rect(Vector2.Zero, aTexture.Size), aSize)
    {
    }

    /// <summary>The sprite's corners as fractions of the texture; y runs down.</summary>
    public Rect Uv => new(Texels.Min / Texture.Size, Texels.Max / Texture.Size);
}
