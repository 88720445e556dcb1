/*
 * Fills one reused DrawList per frame, so a returned picture lasts until the next Paint. PaintOnce
 * draws the world first and the canvases over it, then tells the camera. The world is gathered
 * into parallel lists of renderers and keys and sorted, whereas the UI is drawn straight from its
 * tree, with tint and clip handed down from parent to child.
 */
using System.Runtime.InteropServices;
using OstrelEngine.UI;

namespace OstrelEngine;

/// <summary>Turns the scene into a draw list: the world by sorting order, then each canvas in the order of its tree.</summary>
internal sealed class Painter
{
    private readonly DrawList myList = new();
    private readonly Mesh myMesh = new();
    private readonly List<Renderer> myRenderers = [];
    private readonly List<long> mySortKeys = [];
    private readonly List<Canvas> myCanvases = [];

    public DrawList Paint(Stage aStage)
    {
        // When the glyph atlas overflows it starts afresh, and the glyphs already placed are stale.
        var generation = aStage.Glyphs.Generation;
        PaintOnce(aStage);
        if (generation != aStage.Glyphs.Generation)
        {
            PaintOnce(aStage);
        }

        return myList;
    }

    private void PaintOnce(Stage aStage)
    {
        // A fresh scene counts as having no camera, so the list is cleared to black and stays
        // empty.
        var camera = aStage.Scenes.IsFresh ? null : aStage.Camera;
        myList.Begin(View.Size, aClears: camera?.ClearMode != ClearMode.None);
        if (aStage.Scenes.IsFresh)
        {
            return;
        }

        if (camera is not null)
        {
            PaintWorld(camera);
        }

        Canvas.FindAll(myCanvases);
        foreach (var canvas in myCanvases)
        {
            PaintUi(canvas, Matrix3x2.Identity, aTint: Colour.White, aClip: null);
        }

        camera?.AnnounceDrawn();
    }

    private void PaintWorld(Camera aCamera)
    {
        myRenderers.Clear();
        mySortKeys.Clear();
        Gather(Scene.Roots);
        // The sort is not stable, but the gathering index in the low 24 bits settles ties in tree
        // order. Order 1, Multiply (2) and index 5 give 0x1_02000005.
        CollectionsMarshal.AsSpan(mySortKeys).Sort(CollectionsMarshal.AsSpan(myRenderers));

        var worldToView = aCamera.WorldToView;
        foreach (var renderer in myRenderers)
        {
            renderer.Draw(myList, worldToView);
        }
    }

    private void Gather(IReadOnlyList<SceneObject> aObjects)
    {
        for (var i = 0; i < aObjects.Count; i++)
        {
            // Skipping an object skips its whole subtree, so children also wait for a parent's
            // first-frame step.
            if (aObjects[i] is not ({ IsActive: true, FirstFramesOwed: 0 } shown and not Canvas))
            {
                continue;
            }

            if (shown.Get<Renderer>() is { Enabled: true } renderer)
            {
                // Within one order, like blends go together so that they share a batch.
                mySortKeys.Add((long)renderer.SortingOrder << 32 | (long)renderer.Blend << 24 | (uint)myRenderers.Count);
                myRenderers.Add(renderer);
            }

            Gather(shown.Children);
        }
    }

    /// <param name="aTint">What the groups above have made of every colour beneath them; its alpha is their opacity.</param>
    private void PaintUi(SceneObject aObject, in Matrix3x2 aParentToView, Colour aTint, Rect? aClip)
    {
        if (aObject.Get<UiGroup>() is { } group)
        {
            // Opacity multiplies down the tree: a group at 0.5 inside another at 0.5 shows at
            // 0.25.
            aTint *= group.Tint.WithAlpha(group.Alpha);
        }

        if (aObject is not UiObject { IsActive: true, FirstFramesOwed: 0 } element || aTint.A <= 0)
        {
            return;
        }

        var toView = element.LocalMatrix * aParentToView;
        if (element.Get<Graphic>() is { Enabled: true, IsCulled: false } graphic)
        {
            graphic.Draw(myList, myMesh, toView, aTint, aClip);
        }

        // The clip is narrowed after the element's own graphic is drawn, so a mask limits its
        // children and not itself.
        if (element.Get<Mask>() is not null)
        {
            var window = element.Rect.Transformed(toView);
            // Clips count y from the top: in a view 600 high, a window from y 100 to 300 starts at
            // 300 and keeps its height of 200.
            var fromTop = new Rect(window.Min.X, myList.Size.Y - window.Max.Y, window.Size.X, window.Size.Y);
            aClip = aClip?.Intersect(fromTop) ?? fromTop;
        }

        for (var i = 0; i < element.Children.Count; i++)
        {
            PaintUi(element.Children[i], toView, aTint, aClip);
        }
    }
}
