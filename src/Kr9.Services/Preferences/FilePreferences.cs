using System.Text.Json;
using Kr9.Services.Storage;

namespace Kr9.Services.Preferences;

/// <summary>The preferences as one flat JSON object in a file. Keys that the game does not know are kept.</summary>
public sealed class FilePreferences : ValueTable, IPreferences
{
    public const string kFileName = "prefs.json";

    private readonly SafeFile<Dictionary<string, JsonElement>> myFile;
    private readonly DiskWriter myWriter;
    private bool myIsLoaded;
    private bool myHasChanges;
    private Task<bool> myLatestSave = Task.FromResult(false);

    public FilePreferences(string aPath, DiskWriter aWriter)
        : this(new SafeFile<Dictionary<string, JsonElement>>(aPath, IsSound), aWriter)
    {
    }

    private FilePreferences(SafeFile<Dictionary<string, JsonElement>> aFile, DiskWriter aWriter)
        : this(aFile, aFile.Load(), aWriter)
    {
    }

    private FilePreferences(SafeFile<Dictionary<string, JsonElement>> aFile, Dictionary<string, JsonElement>? aLoaded, DiskWriter aWriter)
        : base(aLoaded ?? [])
    {
        myFile = aFile;
        myWriter = aWriter;
        myIsLoaded = aLoaded is not null;

        // What was loaded may have come from the last good copy, so the first save always writes.
        myHasChanges = true;
        TellIfLost();
    }

    public void Vet(Func<IReadOnlyPreferences, string?> aFindFault)
    {
        // A new player's store has nothing to hold to any rule.
        if (!myIsLoaded || aFindFault(this) is null)
        {
            return;
        }

        // Read again under the rules, for the file's damage to be set aside like any other.
        var values = myFile.Load(values => aFindFault(new ValueTable(values)) is { } key ? $"the value of {key}" : null);
        myIsLoaded = values is not null;
        Values.Clear();
        foreach (var (key, value) in values ?? [])
        {
            Values[key] = value;
        }

        TellIfLost();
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

    private void TellIfLost()
    {
        if (Values.Count == 0 && myFile.DamagedCopy is { } damaged)
        {
            myWriter.Notices.ProgressWasLost(damaged);
        }
    }

    private void Set<T>(string aKey, T aValue)
    {
        var value = JsonSerializer.SerializeToElement(aValue);
        myHasChanges |= !Values.TryGetValue(aKey, out var old) || old.GetRawText() != value.GetRawText();
        Values[aKey] = value;
    }
}
