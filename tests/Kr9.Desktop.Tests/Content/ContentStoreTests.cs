using Kr9.Desktop.Content;
using OstrelEngine;
using SkiaSharp;

namespace Kr9.Desktop.Tests.Content;

public sealed class ContentStoreTests
{
    private readonly FolderContentStore myInstalled = new(FolderContentStore.InstalledFolder);

    [Fact]
    public void PicturesKeepTheirStraightAlphaAndChannelOrder()
    {
        using var folder = new TemporaryFolder();
        using var picture = new SKBitmap(new SKImageInfo(1, 2, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        ((ReadOnlySpan<byte>)[200, 100, 50, 10, 1, 2, 3, 0]).CopyTo(picture.GetPixelSpan());
        File.WriteAllBytes(folder.PathOf("faint.png"), picture.Encode(SKEncodedImageFormat.Png, 100).ToArray());

        var texture = new FolderContentStore(folder.FullPath).OpenTexture("faint.png");
        Assert.Equal([new Texel(200, 100, 50, 10), new Texel(1, 2, 3, 0)], texture.ReadTexels());
    }

    [Fact]
    public void AGlyphStandsOnTheBaselineAndIsAsTallAsItsFaceSays()
    {
        var face = myInstalled.OpenTypeface("fonts/oxanium-bold.ttf");
        var glyph = face.Rasterise('H', 100);

        Assert.Equal(100 * face.CapHeight, glyph.Top, 1f);
        Assert.Equal((glyph.Top, glyph.Width * glyph.Height), (glyph.Height, glyph.Coverage.Length));
        Assert.InRange(100 * face.Advance('H'), glyph.Left + glyph.Width, 100);
        Assert.Equal((true, false), (face.Has('é'), face.Has('語')));
    }

    [Theory]
    [InlineData("sounds/fire_classic.wav", 0.05f, 1)]
    [InlineData("music/fe.ogg", 45, 90)]
    public void ClipsKnowTheirLength(string aPath, float aShortest, float aLongest) =>
        Assert.InRange(myInstalled.OpenSound(aPath).Duration, aShortest, aLongest);

    [Theory]
    [InlineData("art/retro.png")]
    [InlineData("Backgrounds/Retro/bg_retro_01.webp")]
    [InlineData("fonts/oxanium-bold.ttf")]
    [InlineData("sounds/fire_classic.wav")]
    [InlineData("music/fe.ogg")]
    public void AMissingEmptyOrCutFileIsNamed(string aPath)
    {
        using var folder = new TemporaryFolder();
        var (store, name) = (new FolderContentStore(folder.FullPath), Path.GetFileName(aPath));
        Func<object> open = Path.GetExtension(name) switch
        {
            ".ttf" => () => store.OpenTypeface(name),
            ".wav" or ".ogg" => () => store.OpenSound(name),
            _ => () => store.OpenTexture(name).ReadTexels(),
        };
        Assert.EndsWith($"{name} is missing.", Assert.Throws<ContentException>(open).Message);

        foreach (var kept in new[] { 0, 200 })
        {
            File.WriteAllBytes(folder.PathOf(name), File.ReadAllBytes(Path.Combine(FolderContentStore.InstalledFolder, aPath))[..kept]);
            Assert.EndsWith($"{name} is damaged.", Assert.Throws<ContentException>(open).Message);
        }
    }
}
