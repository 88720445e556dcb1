/*
 * Fetch parses the text that a subclass's Read supplies into a checked table, and turns a refused
 * read or bad JSON into a warning and null.
 */
using System.Text.Json;
using Kr9.Services.Storage;
using OstrelEngine;

namespace Kr9.Services.RemoteConfig;

/// <summary>Remote settings that come as one JSON object of keys, whatever carries it.</summary>
public abstract class JsonRemoteConfig : IRemoteConfig
{
    public const int kMaxBytes = 256 * 1024;

    public async Task<ValueTable?> Fetch(string aEnvironment)
    {
        try
        {
            var values = JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(await Read(aEnvironment));
            // The JSON text "null" parses without error to a null dictionary, so this throw sends
            // it to the catch below.
            return values is not null && ValueTable.IsSound(values) ? new(values) : throw new JsonException("Not an object of values.");
        }
        catch (Exception failure) when (failure is ServiceException or JsonException || Disk.Refused(failure))
        {
            Log.Warning($"The remote settings could not be read: {failure.Message}");
            return null;
        }
    }

    /// <summary>
    /// An override reports failure by ServiceException or a disk refusal, which Fetch catches.
    /// </summary>
    protected abstract Task<string> Read(string aEnvironment);
}
