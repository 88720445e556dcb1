namespace Kr9.Game.Gameplay;

// The pool of floating texts.
public sealed partial class Hud
{
    private const int myNumInfoTextItems = 10;

    private readonly List<InfoText> myInfoTextList = [];
    private Vector2 myReferenceSize;

    public required Template<InfoText> myInfoTextTemplate { get; init; }

    public Vector2 GetCanvasPivot() => Canvas.Pivot;

    public Vector2 GetCanvasReferenceSize() => myReferenceSize;

    public void InitInfoTextPickup(Vector2 aPos, string aText) => myInfoTextList.ElementAtOrDefault(FindFreeInfoText())?.InitPickup(aPos, aText);

    public void InitInfoTextPoints(Vector2 aPos, string aText) => myInfoTextList.ElementAtOrDefault(FindFreeInfoText())?.InitPoints(aPos, aText);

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
