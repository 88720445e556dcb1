namespace Kr9.Game.Ui;

/// <summary>
/// Keeps a screen's focus links in step with what it shows. Left and right lead along a row; up and down lead to the
/// nearest control of the next row. Hidden controls are stepped over.
/// </summary>
public sealed class FocusGrid(UiObject[][] aRows) : Component
{
    protected override void OnFrame()
    {
        for (var row = 0; row < aRows.Length; row++)
        {
            for (var column = 0; column < aRows[row].Length; column++)
            {
                var links = aRows[row][column].Require<ComponentNavigation>();
                var x = aRows[row][column].WorldRect.Centre.X;
                (links.left, links.right) = (Along(aRows[row], column, -1), Along(aRows[row], column, 1));
                (links.up, links.down) = (Across(row, x, -1), Across(row, x, 1));
            }
        }
    }

    private static UiObject? Along(UiObject[] aRow, int aFrom, int aStep)
    {
        for (var column = aFrom + aStep; column >= 0 && column < aRow.Length; column += aStep)
        {
            if (aRow[column].IsActiveInScene)
            {
                return aRow[column];
            }
        }

        return null;
    }

    private UiObject? Across(int aFrom, float aX, int aStep)
    {
        UiObject? nearest = null;
        var least = float.MaxValue;
        for (var row = aFrom + aStep; nearest is null && row >= 0 && row < aRows.Length; row += aStep)
        {
            foreach (var control in aRows[row])
            {
                // A pixel's grace settles ties to the left, whatever the rounding.
                var distance = MathF.Abs(control.WorldRect.Centre.X - aX);
                if (control.IsActiveInScene && distance < least - 1)
                {
                    (nearest, least) = (control, distance);
                }
            }
        }

        return nearest;
    }
}
