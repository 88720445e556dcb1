using System.Runtime.InteropServices;

namespace OstrelEngine.UI;

/// <summary>The quads of one graphic, in its own space. One mesh is filled again for every graphic in every frame.</summary>
internal sealed class Mesh
{
    private readonly List<Vertex> myVertices = [];

    public Span<Vertex> Vertices => CollectionsMarshal.AsSpan(myVertices);

    public void Clear() => myVertices.Clear();

    public void AddQuad(Rect aRect, Rect aUv, Colour aColour)
    {
        CollectionsMarshal.SetCount(myVertices, myVertices.Count + 4);
        DrawList.Corners(Vertices[^4..], aRect, aUv, aColour);
    }
}

/// <summary>Rewrites the positions and colours of its object's graphic whenever the mesh is built.</summary>
public abstract class MeshModifier : UiComponent
{
    public bool Enabled { get; set; } = true;

    public abstract void ModifyMesh(Span<Vertex> aVertices);

    internal void ApplyTo(Mesh aMesh)
    {
        try
        {
            ModifyMesh(aMesh.Vertices);
        }
        catch (Exception exception)
        {
            Stage.Current.Report(exception);
        }
    }
}

/// <summary>Draws its object's graphic again behind it, shifted to every side, in one colour.</summary>
public sealed class Outline : UiComponent
{
    public bool Enabled { get; set; } = true;

    public Colour Colour { get; set; } = Colour.Black;

    /// <summary>Canvas units.</summary>
    public float Width { get; set; } = 2;
}
