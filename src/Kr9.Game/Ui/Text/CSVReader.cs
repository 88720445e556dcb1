using System.Globalization;
using System.Text.RegularExpressions;

namespace Kr9.Game.Ui;

/// <summary>Reads a tab-separated table whose first line names the columns.</summary>
public static partial class CSVReader
{
    private static readonly char[] TRIM_CHARS = ['"'];

    /// <summary>A tab with an even number of quotes after it, which is one outside every quoted cell.</summary>
    [GeneratedRegex("""\t(?=(?:[^"]*"[^"]*")*(?![^"]*"))""")]
    private static partial Regex SPLIT_RE { get; }

    [GeneratedRegex(@"\r\n|\n\r|\n|\r")]
    private static partial Regex LINE_SPLIT_RE { get; }

    /// <summary>The names of the columns, exactly as the first line has them.</summary>
    public static string[] Header(string data) => SPLIT_RE.Split(LINE_SPLIT_RE.Split(data, 2)[0]);

    /// <summary>The rows in file order. Each maps a column's name to an int, a float or a text.</summary>
    public static List<Dictionary<string, object>> Read(string data)
    {
        var lines = LINE_SPLIT_RE.Split(data);
        var header = SPLIT_RE.Split(lines[0]);
        List<Dictionary<string, object>> rows = [];
        foreach (var cells in lines.Skip(1).Select(line => SPLIT_RE.Split(line)).Where(cells => cells[0] != ""))
        {
            Dictionary<string, object> row = [];
            foreach (var (column, cell) in header.Zip(cells))
            {
                row[column] = ValueOf(cell.Trim(TRIM_CHARS).Replace("\\", ""));
            }

            rows.Add(row);
        }

        return rows;
    }

    private static object ValueOf(string aCell)
    {
        if (int.TryParse(aCell, CultureInfo.InvariantCulture, out var whole))
        {
            return whole;
        }

        // "Infinity" and "NaN" are words here.
        return float.TryParse(aCell, NumberStyles.Float, CultureInfo.InvariantCulture, out var real) && float.IsFinite(real) ? real : aCell;
    }
}
