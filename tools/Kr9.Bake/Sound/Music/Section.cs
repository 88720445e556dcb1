namespace Kr9.Bake.Sound.Music;

/// <summary>
/// A stretch of a song and the lines that play it. Its lead sheets have a bar to a row, "chord | melody", and a
/// melody's steps share the bar evenly: eight are eighths, twelve are triplets, sixteen are sixteenths.
/// </summary>
internal sealed class Section(string[] aSheets, Line[] aLines)
{
    public IReadOnlyList<Bar> Bars { get; } = Read([.. aSheets.SelectMany(sheet => sheet.Split('\n'))]);

    public IReadOnlyList<Line> Lines => aLines;

    private static Bar[] Read(string[] aRows) =>
    [
        .. aRows
            .Select(row => row.Split('|', StringSplitOptions.TrimEntries))
            .Select((cells, i) => new Bar(Chord.Read(cells[0]), cells[1], IsFirst: i == 0, IsLast: i == aRows.Length - 1)),
    ];
}
