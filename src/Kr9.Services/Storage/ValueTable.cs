using System.Text.Json;
using Kr9.Services.Preferences;

namespace Kr9.Services.Storage;

/// <summary>A flat JSON object read by key and type. A missing key, or a value of another type, gives the default.</summary>
public class ValueTable(Dictionary<string, JsonElement> aValues) : IReadOnlyPreferences
{
    protected Dictionary<string, JsonElement> Values { get; } = aValues;

    public bool HasKey(string aKey) => Values.ContainsKey(aKey);

    public int GetInt(string aKey, int aDefault = 0) =>
        Find(aKey) is { ValueKind: JsonValueKind.Number } value && value.TryGetInt32(out var number) ? number : aDefault;

    public float GetFloat(string aKey, float aDefault = 0) =>
        Find(aKey) is { ValueKind: JsonValueKind.Number } value && value.TryGetSingle(out var number) && float.IsFinite(number)
            ? number
            : aDefault;

    public bool GetBool(string aKey, bool aDefault = false) =>
        Find(aKey) is { ValueKind: JsonValueKind.True or JsonValueKind.False } value ? value.GetBoolean() : aDefault;

    public string GetString(string aKey, string aDefault = "") =>
        Find(aKey) is { ValueKind: JsonValueKind.String } value ? value.GetString()! : aDefault;

    /// <summary>The parser lets broken Unicode inside a string through; it would throw later, when read or written.</summary>
    internal static bool IsSound(Dictionary<string, JsonElement> aTable) => aTable.Values.All(IsSound);

    private static bool IsSound(JsonElement aValue)
    {
        try
        {
            return aValue.ValueKind switch
            {
                JsonValueKind.String => aValue.GetString() is not null,
                JsonValueKind.Array => aValue.EnumerateArray().All(IsSound),
                JsonValueKind.Object => aValue.EnumerateObject().All(member => member.Name is not null && IsSound(member.Value)),
                _ => true,
            };
        }
        catch (InvalidOperationException)
        {
            return false;
        }
    }

    private JsonElement Find(string aKey) => Values.GetValueOrDefault(aKey);
}
