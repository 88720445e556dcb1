namespace OstrelEngine;

/// <summary>Marks an object that moves and hears the contacts of every collider on it and beneath it.</summary>
public sealed class Body : Component
{
    public void MoveTo(Vector2 aPosition) => Object.Position = aPosition;
}

/// <summary>A trigger shape. Its tag and layer are those of its own object.</summary>
public abstract class Collider : Component
{
    public string Tag => Object.Tag;

    /// <summary>The world bounds as of the latest physics step.</summary>
    public Rect Bounds { get; private protected set; }

    /// <summary>The object whose components hear this collider's contacts.</summary>
    internal SceneObject Listener { get; private set; } = null!;

    internal bool HasBody { get; private set; }
    internal int Serial { get; private set; }

    /// <summary>Activated since contacts were last found, so whatever it touched before is forgotten.</summary>
    internal bool IsFresh { get; set; }

    /// <summary>Works out the shape's place in the world for this physics step.</summary>
    internal abstract void Place();

    protected sealed override void OnCreated()
    {
        var body = Object.GetInParents<Body>();
        HasBody = body is not null;
        Listener = body?.Object ?? Object;
        Serial = Stage.Current.Contacts.Add(this);
    }

    protected sealed override void OnActivated() => IsFresh = true;
}

public sealed class CircleCollider : Collider
{
    public float Radius { get; set; }

    internal override void Place()
    {
        var matrix = Object.WorldMatrix;
        var scale = MathF.Max(float.Hypot(matrix.M11, matrix.M12), float.Hypot(matrix.M21, matrix.M22));
        Bounds = Rect.Around(matrix.Translation, new Vector2(2 * Radius * scale));
    }
}

/// <summary>Any simple polygon, hollow outlines included.</summary>
public class PolygonCollider(Vector2[] aCorners) : Collider
{
    private protected readonly Vector2[] myCorners = aCorners;

    /// <summary>The corners in the object's own space.</summary>
    public ReadOnlySpan<Vector2> Corners => myCorners;

    internal Vector2[] WorldCorners { get; } = new Vector2[aCorners.Length];

    internal sealed override void Place()
    {
        var matrix = Object.WorldMatrix;
        var (min, max) = (Vector2.PositiveInfinity, Vector2.NegativeInfinity);
        for (var i = 0; i < myCorners.Length; i++)
        {
            var corner = WorldCorners[i] = Vector2.Transform(myCorners[i], matrix);
            (min, max) = (Vector2.MinNative(min, corner), Vector2.MaxNative(max, corner));
        }

        Bounds = new Rect(min, max);
    }
}

public sealed class BoxCollider() : PolygonCollider(new Vector2[4])
{
    /// <summary>In the object's own space, centred on it.</summary>
    public Vector2 Size
    {
        get => myCorners[2] - myCorners[0];
        set
        {
            var half = value / 2;
            (myCorners[0], myCorners[1], myCorners[2], myCorners[3]) = (-half, half with { X = -half.X }, half, half with { Y = -half.Y });
        }
    }

    /// <summary>The size of the box's world bounds, as the object stands now.</summary>
    public Vector2 WorldSize => Rect.Around(Vector2.Zero, Size).Transformed(Object.WorldMatrix).Size;
}
