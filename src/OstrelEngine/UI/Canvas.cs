namespace OstrelEngine.UI;

/// <summary>The root of a tree of UI. It covers the view, 1080 units high and as wide as the view's shape makes it.</summary>
public sealed class Canvas(string aName, SceneObject? aParent = null) : UiObject(aName, aParent)
{
    public const float kHeight = 1080;

    /// <summary>View pixels per canvas unit.</summary>
    public static float Scale => View.Size.Y / kHeight;

    /// <summary>Higher orders are drawn in front and get the pointer first.</summary>
    public int Order { get; init; }

    public override Vector2 Size => View.Size / Scale;

    public override Matrix3x2 LocalMatrix => Matrix3x2.CreateScale(Scale) * Matrix3x2.CreateTranslation(View.Size / 2);

    /// <summary>Lists the active canvases, back to front. A canvas is a root object or the child of one.</summary>
    internal static void FindAll(List<Canvas> aFound)
    {
        aFound.Clear();
        foreach (var root in Stage.Current.Scenes.RootList)
        {
            Insert(aFound, root);
            for (var i = 0; i < root.Children.Count; i++)
            {
                Insert(aFound, root.Children[i]);
            }
        }
    }

    private static void Insert(List<Canvas> aSorted, SceneObject aCandidate)
    {
        if (aCandidate is Canvas { IsActiveInScene: true } canvas)
        {
            var index = aSorted.Count;
            while (index > 0 && aSorted[index - 1].Order > canvas.Order)
            {
                index--;
            }

            aSorted.Insert(index, canvas);
        }
    }
}
