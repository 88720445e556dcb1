/*
 * Turns each event into one JSON object, such as {"event":"x","parameters":{"a":1}}, and appends
 * it to a bounded log.
 */
using System.Text.Json;
using Kr9.Services.Storage;
using OstrelEngine;

namespace Kr9.Services.Analytics;

/// <summary>Writes one JSON object per event to a file. Nothing leaves the machine.</summary>
public sealed class FileAnalytics(string aPath) : IAnalytics
{
    public const string kFileName = "analytics.jsonl";

    private readonly BoundedLog myFile = new(aPath);

    public void Record(string aEvent, params ReadOnlySpan<(string Name, object Value)> aParameters)
    {
        var parameters = new Dictionary<string, object>();
        foreach (var (name, value) in aParameters)
        {
            // A repeated name keeps its last value instead of throwing.
            parameters[name] = value;
        }

        // A failed append is only logged, and that event is not retried.
        if (!myFile.Append(JsonSerializer.Serialize(new { @event = aEvent, parameters })))
        {
            Log.Error($"Could not write the event \"{aEvent}\" to {kFileName}.");
        }
    }
}
