/*
 * Turns a JSON index into sprites that can be looked up by name, singly or as numbered animation
 * frames. Parsing reads each entry of the root object, gets its texture from the caller's page
 * opener and fills a dictionary that is not changed afterwards. The path is kept only so that
 * errors can name the file.
 */
using System.Text.Json;

namespace OstrelEngine;

/// <summary>Sprites by name, as the baker packed them.</summary>
public sealed class SpriteSheet
{
    private readonly string myPath;
    private readonly Dictionary<string, Sprite> mySprites;

    private SpriteSheet(string aPath, Dictionary<string, Sprite> aSprites) => (myPath, mySprites) = (aPath, aSprites);

    public IEnumerable<Sprite> All => mySprites.Values;

    public Sprite this[string aName] =>
        mySprites.GetValueOrDefault(aName) ?? throw new ContentException($"The content file {myPath} has no sprite \"{aName}\".");

    /// <summary>The frames NAME_0, NAME_1 and so on; there is at least one.</summary>
    public Sprite[] Frames(string aName)
    {
        // The indexer throws when NAME_0 is missing, hence at least one frame. The list's count is
        // the next number to try, so a gap ends the run: 0, 1 and 3 give two frames.
        List<Sprite> frames = [this[$"{aName}_0"]];
        while (mySprites.TryGetValue($"{aName}_{frames.Count}", out var next))
        {
            frames.Add(next);
        }

        return [.. frames];
    }

    internal static SpriteSheet Parse(string aPath, string aJson, Func<string, Texture> aOpenPage)
    {
        try
        {
            using var index = JsonDocument.Parse(aJson);
            // ToDictionary reads every entry at once, which it must, as the elements cannot be
            // read after the document is disposed.
            return new SpriteSheet(aPath, index.RootElement.EnumerateObject().ToDictionary(entry => entry.Name, Read));
        }
        catch (Exception exception)
            when (exception is JsonException or KeyNotFoundException or InvalidOperationException or IndexOutOfRangeException)
        {
            throw new ContentException($"The content file {aPath} is damaged.", exception);
        }

        Sprite Read(JsonProperty aEntry)
        {
            var (rect, size) = (aEntry.Value.GetProperty("rect"), aEntry.Value.GetProperty("size"));
            return new Sprite(
                aEntry.Name,
                aOpenPage(aEntry.Value.GetProperty("page").ToString()),
                new Rect(rect[0].GetSingle(), rect[1].GetSingle(), rect[2].GetSingle(), rect[3].GetSingle()),
                new Vector2(size[0].GetSingle(), size[1].GetSingle()),
                aEntry.Value.GetProperty("border").GetInt32());
        }
    }
}
