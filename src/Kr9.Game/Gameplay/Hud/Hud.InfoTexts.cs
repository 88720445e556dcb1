namespace Kr9.Game.Gameplay;

// The pool of floating texts.
public sealed partial class Hud
{
    private const int myNumInfoTextItems = 10;

    /// <summary>The space between texts stacked one under another.</summary>
    private const float kInfoTextSpacing = 8;

    private readonly List<InfoText> myInfoTextList = [];
    private Vector2 myReferenceSize;

    public required Template<InfoText> myInfoTextTemplate { get; init; }

    public Vector2 GetCanvasPivot() => Canvas.Pivot;

    public Vector2 GetCanvasReferenceSize() => myReferenceSize;

    public void InitInfoTextPickup(Vector2 aPos, string aText) => myInfoTextList.ElementAtOrDefault(FindFreeInfoText())?.InitPickup(aPos, aText);

    public void InitInfoTextPoints(Vector2 aPos, string aText) => myInfoTextList.ElementAtOrDefault(FindFreeInfoText())?.InitPoints(aPos, aText);

    /// <summary>Moves a text that has just begun below any that it covers. Texts of one kind rise at one pace, so they stay apart.</summary>
    public void KeepApart(InfoText aText)
    {
        for (var moved = true; moved;)
        {
            moved = false;
            foreach (var other in myInfoTextList)
            {
                if (other != aText && other.Object.IsActive && other.Box.Overlaps(aText.Box))
                {
                    aText.LowerTo(other.Box.Min.Y - kInfoTextSpacing);
                    moved = true;
                }
            }
        }
    }

    private void CreateInfoTexts()
    {
        myReferenceSize = Canvas.Size;
        for (var i = 0; i < myNumInfoTextItems; i++)
        {
            myInfoTextList.Add(myInfoTextTemplate.Spawn(Object));
        }
    }

    /// <summary>An idle text, or else the one nearest its end; -1 if all have only just begun.</summary>
    private int FindFreeInfoText()
    {
        var (best, furthest) = (-1, 0f);
        for (var i = 0; i < myInfoTextList.Count; i++)
        {
            if (!myInfoTextList[i].Object.IsActive)
            {
                return i;
            }

            if (myInfoTextList[i].getAnimPercent() > furthest)
            {
                (best, furthest) = (i, myInfoTextList[i].getAnimPercent());
            }
        }

        return best;
    }
}
