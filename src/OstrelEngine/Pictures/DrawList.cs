using System.Runtime.InteropServices;

namespace OstrelEngine;

/// <summary>A corner of a quad. In a draw list its position is in view pixels from the top left.</summary>
public record struct Vertex(Vector2 Position, Colour Colour, Vector2 Uv);

/// <summary>What one draw call shares.</summary>
/// <param name="Texture">None for plain colour.</param>
/// <param name="Repeats">Texture coordinates leave 0..1 and wrap round.</param>
/// <param name="Clip">In view pixels from the top left; none for the whole view.</param>
public readonly record struct Brush(Texture? Texture, Blend Blend, bool Repeats = false, Rect? Clip = null);

/// <summary>A run of quads, four vertices each: bottom left, top left, top right, bottom right.</summary>
public readonly record struct Batch(Brush Brush, int FirstVertex, int VertexCount);

/// <summary>One frame's picture, back to front, in as few batches as that order allows.</summary>
public sealed class DrawList
{
    private readonly List<Vertex> myVertices = [];
    private readonly List<Batch> myBatches = [];

    /// <summary>The picture's size in pixels.</summary>
    public Vector2 Size { get; private set; }

    /// <summary>Whether the picture must start from black.</summary>
    public bool Clears { get; private set; }

    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(myVertices);

    public ReadOnlySpan<Batch> Batches => CollectionsMarshal.AsSpan(myBatches);

    /// <summary>The four corners of a rectangle that shows a part of a texture.</summary>
    internal static void Corners(Span<Vertex> aQuad, Rect aRect, Rect aUv, Colour aColour)
    {
        aQuad[0] = new Vertex(aRect.Min, aColour, new Vector2(aUv.Min.X, aUv.Max.Y));
        aQuad[1] = new Vertex(new Vector2(aRect.Min.X, aRect.Max.Y), aColour, aUv.Min);
        aQuad[2] = new Vertex(aRect.Max, aColour, new Vector2(aUv.Max.X, aUv.Min.Y));
        aQuad[3] = new Vertex(new Vector2(aRect.Max.X, aRect.Min.Y), aColour, aUv.Max);
    }

    internal void Begin(Vector2 aSize, bool aClears)
    {
        (Size, Clears) = (aSize, aClears);
        myVertices.Clear();
        myBatches.Clear();
    }

    internal void AddQuad(in Brush aBrush, in Matrix3x2 aToView, Rect aRect, Rect aUv, Colour aColour)
    {
        Span<Vertex> quad = stackalloc Vertex[4];
        Corners(quad, aRect, aUv, aColour);
        Add(aBrush, aToView, quad, Colour.White);
    }

    /// <param name="aToView">Takes the quads to view pixels, y up.</param>
    internal void Add(in Brush aBrush, in Matrix3x2 aToView, ReadOnlySpan<Vertex> aQuads, Colour aTint)
    {
        if (aQuads.IsEmpty)
        {
            return;
        }

        if (myBatches.Count == 0 || myBatches[^1].Brush != aBrush)
        {
            myBatches.Add(new Batch(aBrush, myVertices.Count, 0));
        }

        myBatches[^1] = myBatches[^1] with { VertexCount = myBatches[^1].VertexCount + aQuads.Length };
        foreach (ref readonly var vertex in aQuads)
        {
            var position = Vector2.Transform(vertex.Position, aToView);
            myVertices.Add(new Vertex(new Vector2(position.X, Size.Y - position.Y), (vertex.Colour * aTint).Clamped(), vertex.Uv));
        }
    }
}
