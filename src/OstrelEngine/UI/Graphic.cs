namespace OstrelEngine.UI;

/// <summary>What a UI object looks like. An object has at most one.</summary>
public abstract class Graphic : UiComponent
{
    private static readonly Vector2[] s_outlineShifts = [new(-1, -1), new(1, -1), new(-1, 1), new(1, 1)];

    public bool Enabled { get; set; } = true;

    /// <summary>Not drawn, though it still takes the pointer.</summary>
    public bool IsCulled { get; set; }

    /// <summary>Keeps the pointer from whatever lies behind. Objects with a pointer handler do so anyway.</summary>
    public bool BlocksPointer { get; set; }

    public Colour Colour { get; set; } = Colour.White;

    public float Alpha
    {
        get => Colour.A;
        set => Colour = Colour.WithAlpha(value);
    }

    /// <summary>Multiplies <see cref="Colour"/>, so that a button can show its state without disturbing the game's tint.</summary>
    public Colour Shade { get; set; } = Colour.White;

    /// <summary>None blends by alpha.</summary>
    public Material? Material { get; set; }

    private protected virtual bool Repeats => false;

    /// <summary>Whether the origin is put on a whole pixel, which keeps text sharp.</summary>
    private protected virtual bool SnapsToPixels => false;

    /// <returns>The texture that the quads show; none for plain colour.</returns>
    private protected abstract Texture? Fill(Mesh aMesh);

    /// <param name="aTint">The tint and opacity of the groups that the graphic lies in.</param>
    internal void Draw(DrawList aList, Mesh aMesh, Matrix3x2 aToView, Colour aTint, Rect? aClip)
    {
        if (Colour.A <= 0)
        {
            return;
        }

        aMesh.Clear();
        var brush = new Brush(Fill(aMesh), Material?.Blend ?? Blend.Alpha, Repeats, aClip);
        for (var i = 0; i < Object.Components.Count; i++)
        {
            if (Object.Components[i] is MeshModifier { Enabled: true } modifier)
            {
                modifier.ApplyTo(aMesh);
            }
        }

        if (SnapsToPixels)
        {
            aToView.Translation = Vector2.Round(aToView.Translation);
        }

        var tint = Shade * aTint;
        if (Object.Get<Outline>() is { Enabled: true, Colour.A: > 0 } outline)
        {
            DrawOutline(aList, brush, aMesh, aToView, outline, tint.A);
        }

        aList.Add(brush, aToView, aMesh.Vertices, tint);
    }

    private static void DrawOutline(DrawList aList, in Brush aBrush, Mesh aMesh, in Matrix3x2 aToView, Outline aOutline, float aOpacity)
    {
        Span<Vertex> quad = stackalloc Vertex[4];
        foreach (var shift in s_outlineShifts)
        {
            var toView = Matrix3x2.CreateTranslation(shift * aOutline.Width) * aToView;
            for (var first = 0; first < aMesh.Vertices.Length; first += 4)
            {
                aMesh.Vertices.Slice(first, 4).CopyTo(quad);
                foreach (ref var vertex in quad)
                {
                    // Four copies overlap, so they must fade faster than the graphic or it would end as a dark stain.
                    var opacity = vertex.Colour.A * aOpacity;
                    vertex.Colour = aOutline.Colour.WithAlpha(aOutline.Colour.A * opacity * opacity);
                }

                aList.Add(aBrush, toView, quad, Colour.White);
            }
        }
    }
}
