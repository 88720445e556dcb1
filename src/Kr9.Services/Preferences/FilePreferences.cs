using System.Text.Json;
using Kr9.Services.Storage;

namespace Kr9.Services.Preferences;

/// <summary>The preferences as one flat JSON object in a file. Keys that the game does not know are kept.</summary>
public sealed class FilePreferences : ValueTable, IPreferences
{
    public const string kFileName = "prefs.json";

    private readonly SafeFile<Dictionary<string, JsonElement>> myFile;
    private readonly DiskWriter myWriter;
    private bool myHasChanges;
    private Task<bool> myLatestSave = Task.FromResult(false);

    public FilePreferences(string aPath, DiskWriter aWriter)
        : this(new SafeFile<Dictionary<string, JsonElement>>(aPath, IsSound), aWriter)
    {
    }

    private FilePreferences(SafeFile<Dictionary<string, JsonElement>> aFile, DiskWriter aWriter)
        : base(aFile.Load() ?? [])
    {
        myFile = aFile;
        myWriter = aWriter;

        // What was loaded may have come from the last good copy, so the first save always writes.
        myHasChanges = true;
    }

    public void SetInt(string aKey, int aValue) => Set(aKey, aValue);

    // JSON has no way to write an infinity or a NaN.
    public void SetFloat(string aKey, float aValue) => Set(aKey, float.IsFinite(aValue) ? aValue : 0);

    public void SetString(string aKey, string aValue) => Set(aKey, aValue);

    public Task<bool> Save()
    {
        // What the disk refused is still to be written.
        myHasChanges |= myLatestSave is { IsCompleted: true, Result: false };
        if (myHasChanges)
        {
            myHasChanges = false;
            myLatestSave = myFile.SaveLater(Values, myWriter);
        }

        return myLatestSave;
    }

    private void Set<T>(string aKey, T aValue)
    {
        var value = JsonSerializer.SerializeToElement(aValue);
        myHasChanges |= !Values.TryGetValue(aKey, out var old) || old.GetRawText() != value.GetRawText();
        Values[aKey] = value;
    }
}
