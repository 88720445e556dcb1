using System.Globalization;

namespace Kr9.Game.Ui;

/// <summary>The text table: a row per key, a column per language.</summary>
public sealed class LocalizedTextDatabase
{
    public const string kKeyColumn = "string";
    public const string kMissing = "UNKNOWN";

    public List<Dictionary<string, object>> data { get; private set; } = [];

    public void ParseCsv(string asset) => data = CSVReader.Read(asset);

    public string GetColumn(string aKey, string aColumnName) =>
        (FindKeyIndex(aKey) is >= 0 and var row ? Cell(row, aColumnName) : null) ?? kMissing;

    /// <summary>The first row with this key, whatever its letter case, or -1.</summary>
    public int FindKeyIndex(string aKey)
    {
        for (var row = 0; row < data.Count; row++)
        {
            if (string.Equals(Cell(row, kKeyColumn), aKey, StringComparison.OrdinalIgnoreCase))
            {
                return row;
            }
        }

        return -1;
    }

    private string? Cell(int aRow, string aColumnName) =>
        data[aRow].TryGetValue(aColumnName, out var value) ? Convert.ToString(value, CultureInfo.InvariantCulture) : null;
}
