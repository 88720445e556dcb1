using System.Globalization;

namespace Kr9.Bake.Sheets;

/// <summary>Collects drawings, packs them, and writes <c>art/NAME.png</c> with its index <c>art/NAME.json</c>.</summary>
internal sealed class SheetBuilder(string aName)
{
    /// <summary>How finely playfield sprites are drawn: sharp at 4K, still calm at 720p.</summary>
    public const int kTexelsPerUnit = 128;

    private const int kPageWidth = 2048;
    private const int kGutter = 2;

    private sealed record Entry(string Name, SKBitmap Picture, Vector2 Size, int Border, string Page);

    private readonly List<Entry> myEntries = [];

    /// <summary>Adds a drawing to the shared page.</summary>
    /// <param name="aSize">How large it is shown: world units on the playfield, canvas units on a screen.</param>
    /// <param name="aBorder">Texels along each edge that keep their size when the sprite is stretched.</param>
    public void Add(string aSprite, SKBitmap aPicture, Vector2 aSize, int aBorder = 0) =>
        myEntries.Add(new Entry(aSprite, aPicture, aSize, aBorder, $"{aName}.png"));

    /// <summary>Adds a drawing that fills a texture of its own, because it is eroded, scrolled or very large.</summary>
    public void AddAlone(string aSprite, SKBitmap aPicture, Vector2 aSize) =>
        myEntries.Add(new Entry(aSprite, aPicture, aSize, 0, $"{aName}.{aSprite}.png"));

    public void Save(ContentFolder aContent)
    {
        var rows = new List<string>();
        foreach (var page in myEntries.GroupBy(entry => entry.Page))
        {
            var places = Pack([.. page], out var size);
            var texels = new SKColor[size.Width * size.Height];
            foreach (var entry in page)
            {
                var (at, picture) = (places[entry], entry.Picture);
                Stamp(picture, at, texels, size);
                rows.Add(string.Create(CultureInfo.InvariantCulture,
                    $$"""  "{{entry.Name}}": { "page": "{{page.Key}}", "rect": [{{at.X}}, {{at.Y}}, {{picture.Width}}, {{picture.Height}}], "size": [{{entry.Size.X}}, {{entry.Size.Y}}], "border": {{entry.Border}} }"""));
            }

            using var bitmap = new SKBitmap(size.Width, size.Height, SKColorType.Bgra8888, SKAlphaType.Unpremul);
            System.Runtime.InteropServices.MemoryMarshal.AsBytes<SKColor>(Bleed(texels, size.Width)).CopyTo(bitmap.GetPixelSpan());
            aContent.WritePicture($"art/{page.Key}", bitmap);
        }

        File.WriteAllText(aContent.PathOf($"art/{aName}.json"), $"{{\n{string.Join(",\n", rows)}\n}}\n");
    }

    /// <summary>Shelves, tallest drawings first.</summary>
    private static Dictionary<Entry, SKPointI> Pack(Entry[] aEntries, out SKSizeI aPageSize)
    {
        if (aEntries is [var only])
        {
            aPageSize = only.Picture.Info.Size;
            return new() { [only] = SKPointI.Empty };
        }

        var places = new Dictionary<Entry, SKPointI>();
        var (x, y, bottom) = (kGutter, kGutter, 0);
        foreach (var entry in aEntries.OrderByDescending(entry => entry.Picture.Height))
        {
            if (x + entry.Picture.Width + kGutter > kPageWidth)
            {
                (x, y) = (kGutter, bottom + kGutter);
            }

            places[entry] = new SKPointI(x, y);
            x += entry.Picture.Width + 2 * kGutter;
            bottom = Math.Max(bottom, y + entry.Picture.Height + kGutter);
        }

        aPageSize = new SKSizeI(kPageWidth, bottom);
        return places;
    }

    /// <summary>Copies a drawing with its edge repeated once, so that filtering never reaches a neighbour.</summary>
    private static void Stamp(SKBitmap aPicture, SKPointI aAt, SKColor[] aPage, SKSizeI aPageSize)
    {
        var (source, width, height) = (aPicture.Pixels, aPicture.Width, aPicture.Height);
        var rim = aAt.IsEmpty ? 0 : 1;
        for (var y = -rim; y < height + rim; y++)
        {
            for (var x = -rim; x < width + rim; x++)
            {
                aPage[(aAt.Y + y) * aPageSize.Width + aAt.X + x] =
                    Coarsened(source[Math.Clamp(y, 0, height - 1) * width + Math.Clamp(x, 0, width - 1)]);
            }
        }
    }

    /// <summary>Drops the bits that the eye misses or a texel's alpha hides. They are noise, which PNG cannot compress.</summary>
    private static SKColor Coarsened(SKColor aTexel)
    {
        var step = aTexel.Alpha switch { < 24 => 51, < 64 => 15, < 160 => 5, _ => 3 };
        byte Round(byte aChannel) => (byte)((aChannel + step / 2) / step * step);
        return new SKColor(Round(aTexel.Red), Round(aTexel.Green), Round(aTexel.Blue), aTexel.Alpha);
    }

    /// <summary>Gives each clear texel the colour of its most solid neighbour; filtering would else draw dark fringes.</summary>
    private static SKColor[] Bleed(SKColor[] aTexels, int aWidth)
    {
        var bled = (SKColor[])aTexels.Clone();
        int[] neighbours = [-1, 1, -aWidth, aWidth, -aWidth - 1, -aWidth + 1, aWidth - 1, aWidth + 1];
        for (var i = 0; i < aTexels.Length; i++)
        {
            if (aTexels[i].Alpha > 0)
            {
                continue;
            }

            var best = SKColor.Empty;
            foreach (var step in neighbours)
            {
                if ((uint)(i + step) < aTexels.Length && aTexels[i + step].Alpha > best.Alpha)
                {
                    best = aTexels[i + step];
                }
            }

            bled[i] = best.WithAlpha(0);
        }

        return bled;
    }
}
