using Kr9.Bake.Backdrops.Paint;
using static Kr9.Bake.Backdrops.Paint.Tone;

namespace Kr9.Bake.Backdrops.Structures;

/// <summary>A flat, convex piece of a structure, in the picture's space: pixels, with z towards the viewer.</summary>
internal sealed record Face(Vector3[] Corners, Finish Finish)
{
    public Vector3 Along { get; } = Vector3.Normalize(Corners[1] - Corners[0]);

    /// <summary>Always on the viewer's side, whichever way the corners wind.</summary>
    public Vector3 Normal { get; } = Facing(Vector3.Cross(Corners[1] - Corners[0], Corners[^1] - Corners[0]));

    private static Vector3 Facing(Vector3 aNormal) => Vector3.Normalize(aNormal.Z < 0 ? -aNormal : aNormal);
}

/// <summary>Builds a structure out of simple solids, seen without perspective as through a long lens.</summary>
internal sealed class Model(Matrix4x4 aView, List<Face> aFaces, Random aDice)
{
    public IReadOnlyList<Face> Faces => aFaces;

    public Random Dice => aDice;

    /// <summary>A model turned about its upright, tipped towards the viewer and then leant over, all in degrees.</summary>
    public static Model Posed(Painting aPainting, Vector2 aCentre, float aYaw, float aTip, float aLean, float aScale = 1) => new(
        Matrix4x4.CreateScale(aScale) * Matrix4x4.CreateRotationY(float.DegreesToRadians(aYaw))
        * Matrix4x4.CreateRotationX(float.DegreesToRadians(-aTip)) * Matrix4x4.CreateRotationZ(float.DegreesToRadians(aLean))
        * Matrix4x4.CreateTranslation(aCentre.X, aCentre.Y, 0), [], aPainting.Dice);

    /// <summary>A model flown over: x and y are the picture's own, so it can tile, and height leans up and to the right.</summary>
    public static Model Overflown(Painting aPainting) => new(Matrix4x4.Identity with { M31 = 0.22f, M32 = -0.4f }, [], aPainting.Dice);

    /// <summary>The same model with its origin moved.</summary>
    public Model At(float aX, float aY, float aZ) => With(Matrix4x4.CreateTranslation(aX, aY, aZ));

    public Model Turned(Vector3 aAxis, float aDegrees) => With(Matrix4x4.CreateFromAxisAngle(aAxis, float.DegreesToRadians(aDegrees)));

    public Model Scaled(float aScale) => With(Matrix4x4.CreateScale(aScale));

    public Model Only(Predicate<Face> aIsKept) => new(aView, aFaces.FindAll(aIsKept), aDice);

    public void Box(float aWidth, float aHeight, float aDepth, Finish aFinish)
    {
        var (x, y) = (aWidth / 2, aHeight / 2);
        Prism([new(-x, -y), new(x, -y), new(x, y), new(-x, y)], aDepth, aFinish);
    }

    /// <summary>A convex outline in x and y, given a depth.</summary>
    public void Prism(Vector2[] aOutline, float aDepth, Finish aFinish)
    {
        Vector3[] Cap(float aZ) => [.. aOutline.Select(corner => new Vector3(corner, aZ))];
        Loft(Cap(-aDepth / 2), Cap(aDepth / 2), aFinish);
    }

    /// <summary>A round body along y, from a profile of heights and radii.</summary>
    public void Lathe(Finish aFinish, params (float Y, float Radius)[] aProfile)
    {
        const int kSides = 20;
        Vector3[] Hoop((float Y, float Radius) aStation) =>
            [.. Enumerable.Range(0, kSides).Select(side => Around(aStation.Radius, aStation.Y, side * 360f / kSides))];
        for (var i = 1; i < aProfile.Length; i++)
        {
            Loft(Hoop(aProfile[i - 1]), Hoop(aProfile[i]), aFinish);
        }
    }

    /// <summary>A ring of oblong section around y.</summary>
    public void Ring(float aRadius, float aThickness, float aHeight, Finish aFinish, int aSegments = 72)
    {
        var (inner, outer, y) = (aRadius - aThickness / 2, aRadius + aThickness / 2, aHeight / 2);
        Vector3[] Section(float aDegrees) =>
            [Around(inner, -y, aDegrees), Around(outer, -y, aDegrees), Around(outer, y, aDegrees), Around(inner, y, aDegrees)];
        for (var i = 0; i < aSegments; i++)
        {
            Loft(Section(i * 360f / aSegments), Section((i + 1) * 360f / aSegments), aFinish);
        }
    }

    public void Beam(Vector3 aFrom, Vector3 aTo, float aWidth, Finish aFinish)
    {
        var way = Vector3.Normalize(aTo - aFrom);
        var side = Vector3.Normalize(Vector3.Cross(way, MathF.Abs(way.Z) > 0.9f ? Vector3.UnitX : Vector3.UnitZ)) * aWidth / 2;
        var up = Vector3.Cross(way, side);
        Vector3[] End(Vector3 aAt) => [aAt - side - up, aAt + side - up, aAt + side + up, aAt - side + up];
        Loft(End(aFrom), End(aTo), aFinish);
    }

    /// <summary>This model turned about y in even steps.</summary>
    public IEnumerable<Model> Spokes(int aCount, float aFirstDegrees = 0) =>
        Enumerable.Range(0, aCount).Select(i => Turned(Vector3.UnitY, aFirstDegrees + i * 360f / aCount));

    private static Vector3 Around(float aRadius, float aY, float aDegrees)
    {
        var flat = Turn(new Vector2(aRadius, 0), aDegrees);
        return new Vector3(flat.X, aY, flat.Y);
    }

    private Model With(Matrix4x4 aLocal) => new(aLocal * aView, aFaces, aDice);

    private void Loft(Vector3[] aFrom, Vector3[] aTo, Finish aFinish)
    {
        Add(aFrom);
        Add(aTo);
        for (var i = 0; i < aFrom.Length; i++)
        {
            var next = (i + 1) % aFrom.Length;
            Add([aFrom[i], aFrom[next], aTo[next], aTo[i]]);
        }

        void Add(Vector3[] aCorners) => aFaces.Add(new Face([.. aCorners.Select(corner => Vector3.Transform(corner, aView))], aFinish));
    }
}
