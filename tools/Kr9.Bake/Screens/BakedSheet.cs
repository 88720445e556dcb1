using System.Text.Json;

namespace Kr9.Bake.Screens;

/// <summary>A sheet that an earlier round baked, read back so that the menus can show its sprites.</summary>
internal sealed class BakedSheet(ContentFolder aContent, string aName)
{
    private readonly JsonElement myIndex = JsonElement.Parse(File.ReadAllText(aContent.PathOf($"art/{aName}.json")));
    private readonly Dictionary<string, SKBitmap> myPages = [];

    public SKBitmap this[string aSprite]
    {
        get
        {
            var entry = myIndex.GetProperty(aSprite);
            var name = entry.GetProperty("page").GetString()!;
            if (!myPages.TryGetValue(name, out var page))
            {
                myPages[name] = page = SKBitmap.Decode(aContent.PathOf($"art/{name}"));
            }

            var rect = entry.GetProperty("rect").Deserialize<int[]>()!;
            var picture = new SKBitmap();
            page.ExtractSubset(picture, SKRectI.Create(rect[0], rect[1], rect[2], rect[3]));
            return picture;
        }
    }

    /// <summary>How wide a sprite is on the playfield, in world units.</summary>
    public float WidthOf(string aSprite) => myIndex.GetProperty(aSprite).GetProperty("size")[0].GetSingle();

    public SKBitmap[] Frames(string aClip) =>
    [
        .. Enumerable.Range(0, int.MaxValue).Select(i => $"{aClip}_{i}")
            .TakeWhile(name => myIndex.TryGetProperty(name, out _)).Select(name => this[name]),
    ];
}
