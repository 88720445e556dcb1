namespace Kr9.Game.Ui;

/// <summary>Where the focus goes from this control. An alternate serves when the links before it lead to a hidden control.</summary>
public sealed class ComponentNavigation : Component
{
    public SceneObject? left;
    public SceneObject? right;
    public SceneObject? up;
    public SceneObject? down;
    public SceneObject? leftAlternate;
    public SceneObject? rightAlternate;
    public SceneObject? upAlternate;
    public SceneObject? upAlternate2;
    public SceneObject? upAlternate3;
    public SceneObject? downAlternate;
    public SceneObject? downAlternate2;
    public SceneObject? downAlternate3;

    public SceneObject? Leftwards => Follow(left, leftAlternate);

    public SceneObject? Rightwards => Follow(right, rightAlternate);

    public SceneObject? Upwards => Follow(up, upAlternate, upAlternate2, upAlternate3);

    public SceneObject? Downwards => Follow(down, downAlternate, downAlternate2, downAlternate3);

    /// <summary>
    /// The neighbour that takes the focus when this control goes out of sight. It must be in sight itself: a sibling
    /// hidden with the same panel would hand the focus straight back, every frame.
    /// </summary>
    public SceneObject? Heir => First(static link => link.IsActiveInScene, up, down, left, right);

    /// <summary>Without a first link there is no way at all, whatever the alternates.</summary>
    private static SceneObject? Follow(params ReadOnlySpan<SceneObject?> aLinks) =>
        aLinks[0] is null ? null : First(static link => link.IsActiveInScene, aLinks);

    private static SceneObject? First(Predicate<SceneObject> aServes, params ReadOnlySpan<SceneObject?> aLinks)
    {
        foreach (var link in aLinks)
        {
            if (link is not null && aServes(link))
            {
                return link;
            }
        }

        return null;
    }
}
