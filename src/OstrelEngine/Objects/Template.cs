namespace OstrelEngine;

/// <summary>A way to make many objects alike.</summary>
/// <param name="aWire">Makes one object under the parent it is given, wires it, and returns its main component.</param>
public sealed class Template<T>(Func<SceneObject?, T> aWire) where T : Component
{
    /// <summary>Makes a copy. Its creation and activation steps have run when this returns.</summary>
    public T Spawn(SceneObject? aParent = null, Vector2? aPosition = null) => Scene.Build(() =>
    {
        var copy = aWire(aParent);
        if (aPosition is { } position)
        {
            copy.Object.Position = position;
        }

        return copy;
    });
}
