/*
 * Turns each batch of a draw list into one SDL geometry call. DrawBatches goes through them in
 * list order, fetches the texture, has PickUp set clipping, blending and sampling, and passes the
 * vertices to DrawQuads. The two arrays are scratch space that only grows and is reused from batch
 * to batch.
 */
using OstrelEngine;
using SDL;
using static SDL.SDL3;

namespace Kr9.Desktop.Drawing;

// From the engine's batches to SDL's triangles.
public sealed unsafe partial class DrawListRenderer
{
    /// <summary>
    /// The two triangles share the diagonal from corner 0 to corner 2, so a quad's corners must
    /// follow its outline.
    /// </summary>
    private static readonly int[] s_cornersOfTwoTriangles = [0, 1, 2, 0, 2, 3];

    private int[] myIndices = [];
    private Vertex[] myPremultiplied = [];

    private static SDL_BlendMode ModeOf(Blend aBlend) => aBlend switch
    {
        Blend.Additive => SDL_BlendMode.SDL_BLENDMODE_ADD,
        Blend.Multiply => SDL_BlendMode.SDL_BLENDMODE_MUL,
        Blend.Opaque => SDL_BlendMode.SDL_BLENDMODE_NONE,
        _ => SDL_BlendMode.SDL_BLENDMODE_BLEND,
    };

    private void DrawBatches(DrawList aList, SDL_ScaleMode aScaleMode)
    {
        foreach (ref readonly var batch in aList.Batches)
        {
            var vertices = aList.Vertices.Slice(batch.FirstVertex, batch.VertexCount);

            // SDL's multiply fades with alpha only if the colours have been multiplied by it beforehand.
            var multiplies = batch.Brush.Blend == Blend.Multiply;
            // A brush without a texture leaves this null, and its quads are filled with the vertex
            // colours alone.
            var texture = batch.Brush.Texture is { } source ? myTextures.Find(source, aIsPremultiplied: multiplies) : null;
            PickUp(batch.Brush, texture, aScaleMode);
            DrawQuads(texture, multiplies ? Premultiply(vertices) : vertices);
        }

        // The last batch's clip would otherwise go on cutting whatever is drawn to the same target
        // later.
        SDL_SetRenderClipRect(Handle, null);
    }

    private void PickUp(in Brush aBrush, SDL_Texture* aTexture, SDL_ScaleMode aScaleMode)
    {
        // The default only gives the local a value when there is no clip; the next call then
        // passes null, which turns clipping off.
        var clip = InPixels(aBrush.Clip.GetValueOrDefault());
        SDL_SetRenderClipRect(Handle, aBrush.Clip is null ? null : &clip);
        // SDL takes the blend mode from the renderer for untextured geometry and from the texture
        // otherwise, so only one of the two needs setting.
        if (aTexture is null)
        {
            SDL_SetRenderDrawBlendMode(Handle, ModeOf(aBrush.Blend));
            return;
        }

        var beyondEdge = aBrush.Repeats ? SDL_TextureAddressMode.SDL_TEXTURE_ADDRESS_WRAP : SDL_TextureAddressMode.SDL_TEXTURE_ADDRESS_CLAMP;
        SDL_SetRenderTextureAddressMode(Handle, beyondEdge, beyondEdge);
        SDL_SetTextureBlendMode(aTexture, ModeOf(aBrush.Blend));
        SDL_SetTextureScaleMode(aTexture, aScaleMode);
    }

    private void DrawQuads(SDL_Texture* aTexture, ReadOnlySpan<Vertex> aVertices)
    {
        // Four vertices make six indices: 8 vertices give 12.
        var count = aVertices.Length / 4 * 6;
        if (myIndices.Length < count)
        {
            // The pattern is the same for all batches, so a longer array serves shorter ones.
            // Doubling keeps regrowth rare.
            myIndices = IndicesOfQuads(2 * count);
        }

        // The engine's vertex is laid out as SDL's is, so nothing is copied on the way.
        fixed (Vertex* vertices = aVertices)
        fixed (int* indices = myIndices)
        {
            SDL_RenderGeometry(Handle, aTexture, (SDL_Vertex*)vertices, aVertices.Length, indices, count);
        }
    }

    /// <summary>
    /// Index 7, for example, belongs to the second quad: 7 / 6 * 4 is 4, plus corner 1 gives vertex
    /// 5.
    /// </summary>
    private static int[] IndicesOfQuads(int aCount) =>
        [.. Enumerable.Range(0, aCount).Select(index => index / 6 * 4 + s_cornersOfTwoTriangles[index % 6])];

    /// <summary>
    /// Leaves the list's own vertices untouched. The returned span is overwritten by the next call,
    /// so it must be drawn before that.
    /// </summary>
    private ReadOnlySpan<Vertex> Premultiply(ReadOnlySpan<Vertex> aVertices)
    {
        if (myPremultiplied.Length < aVertices.Length)
        {
            myPremultiplied = new Vertex[2 * aVertices.Length];
        }

        for (var i = 0; i < aVertices.Length; i++)
        {
            myPremultiplied[i] = aVertices[i] with { Colour = aVertices[i].Colour * Colour.Grey(aVertices[i].Colour.A) };
        }

        return myPremultiplied.AsSpan(0, aVertices.Length);
    }
}
