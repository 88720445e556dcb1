using Kr9.Desktop.Drawing;
using Kr9.Desktop.Tests.Support;
using OstrelEngine;
using OstrelEngine.UI;
using SkiaSharp;

namespace Kr9.Desktop.Tests.Drawing;

/// <summary>Pictures through the real renderer: once as the machine prefers it, once in software.</summary>
[Collection(SdlCollection.kName)]
public abstract class RendererTests : IDisposable
{
    // Too wide for the view, which is 420 across between bars of 30.
    private const int kWidth = 480;
    private const int kHeight = 180;
    private const int kBar = 30;

    private static readonly Texel s_red = new(255, 0, 0, 255);
    private static readonly Texel s_blue = new(0, 0, 255, 255);

    private readonly OffscreenRenderer myScreen;

    protected RendererTests(string aDriver)
    {
        SDL.SDL3.SDL_SetHint(SDL.SDL3.SDL_HINT_RENDER_DRIVER, aDriver);
        myScreen = new OffscreenRenderer(kWidth, kHeight);
    }

    [Theory]
#pragma warning disable format
    [InlineData(Blend.Alpha,    255, 0.5f, 0x964B64)]
    [InlineData(Blend.Alpha,    128, 1f,   0x964B64)]
    [InlineData(Blend.Additive, 255, 0.5f, 0xC87DC8)]
    [InlineData(Blend.Multiply, 255, 1f,   0x4E1400)]
    [InlineData(Blend.Multiply, 255, 0.5f, 0x593C64)]
    [InlineData(Blend.Multiply, 0,   1f,   0x6464C8)]
    [InlineData(Blend.Opaque,   0,   1f,   0xC83200)]
#pragma warning restore format
    public void OrangeBlendsOverBlue(Blend aBlend, byte aTexelAlpha, float aTintAlpha, int aExpected)
    {
        var stage = TestScene.Start(kWidth, kHeight, canvas =>
        {
            canvas.Child("Ground").Filling().Add(new RawImage { Colour = Colour.Hex(0x6464C8) });
            canvas.Child("Layer").Filling().Add(
                new RawImage { Texture = Row(new Texel(200, 50, 0, aTexelAlpha)), Alpha = aTintAlpha, Material = new Material(aBlend) });
        });

        AssertAcross(stage, aExpected);
    }

    [Theory]
    [InlineData(420, 180)]
    [InlineData(210, 90)]
    public void ATextureWrapsAndAMaskClipsBetweenBlackBarsAtAnyResolution(int aWidth, int aHeight)
    {
        var stage = TestScene.Start(kWidth, kHeight, canvas =>
        {
            View.SetResolution(aWidth, aHeight);
            canvas.Child("Stripes").Filling().Add(new RawImage { Texture = Row(s_red, s_blue), UvRect = new Rect(0, 0, 3, 1) });
            canvas.Child("Last stripe").Spanning(5 / 6f, 0, 1, 1).With(new Mask())
                .Child("Far too wide").Filling(aMarginX: -5000).Add(new RawImage { Colour = Colour.Hex(0x00FF00) });
        });

        AssertAcross(stage, 0xFF0000, 0x0000FF, 0xFF0000, 0x0000FF, 0xFF0000, 0x00FF00);
    }

    [Fact]
    public void WrittenTexelsShowOnceUploadedAndQualitySmoothsThem()
    {
        var texture = Row(s_red, s_red);
        var stage = TestScene.Start(kWidth, kHeight, canvas => canvas.Child("Picture").Filling().Add(new RawImage { Texture = texture }));
        AssertAcross(stage, 0xFF0000, 0xFF0000);

        texture[1, 0] = s_blue;
        AssertAcross(stage, 0xFF0000, 0xFF0000);
        texture.Upload();
        AssertAcross(stage, 0xFF0000, 0xFF0000, 0x0000FF, 0x0000FF);

        // The software renderer cannot filter.
        Device.QualityLevel = 2;
        using var smoothed = myScreen.Capture(stage);
        Assert.True(myScreen.Renderer.Name == "software" || smoothed.GetPixel(kWidth / 2, kHeight / 2).Red is > 100 and < 155);
    }

    [Fact]
    public void APictureIsDecodedOnceDrawnWithoutGarbageAndFreedWhenUnseen()
    {
        var decodings = 0;
        var image = new RawImage { Texture = new Texture("sky", 1, 1, texels => texels[0] = s_blue with { R = (byte)(100 * decodings++) }) };
        var stage = TestScene.Start(kWidth, kHeight, canvas => canvas.Child("Sky").Filling().Add(image));
        AssertAcross(stage, 0x0000FF);

        var allocated = GC.GetAllocatedBytesForCurrentThread();
        Render(stage, aFrames: 200);
        Assert.Equal(allocated, GC.GetAllocatedBytesForCurrentThread());
        Assert.Equal((1, 1), (decodings, myScreen.Renderer.ResidentTextures));

        image.Enabled = false;
        Render(stage, aFrames: 200);
        Assert.Equal(0, myScreen.Renderer.ResidentTextures);
        image.Enabled = true;
        AssertAcross(stage, 0x6400FF);
    }

    public void Dispose()
    {
        myScreen.Dispose();
        SDL.SDL3.SDL_ResetHint(SDL.SDL3.SDL_HINT_RENDER_DRIVER);
    }

    private static Texture Row(params Texel[] aTexels) => new("row", aTexels.Length, 1, aTexels);

    private void Render(Stage aStage, int aFrames)
    {
        for (var frame = 0; frame < aFrames; frame++)
        {
            myScreen.Renderer.Render(aStage);
        }
    }

    /// <summary>The view shows these colours in equal upright bands, with black on either side.</summary>
    private void AssertAcross(Stage aStage, params int[] aBands)
    {
        using var picture = myScreen.Capture(aStage);
        AssertColour(0, kBar - 1);
        AssertColour(0, kWidth - kBar);
        for (var band = 0; band < aBands.Length; band++)
        {
            AssertColour(aBands[band], kBar + (int)((band + 0.5f) / aBands.Length * (kWidth - 2 * kBar)));
        }

        void AssertColour(int aRgb, int aX)
        {
            var (wanted, seen) = (new SKColor((uint)aRgb), picture.GetPixel(aX, kHeight / 2));
            int[] errors = [wanted.Red - seen.Red, wanted.Green - seen.Green, wanted.Blue - seen.Blue];
            Assert.True(errors.All(error => Math.Abs(error) <= 3), $"At x = {aX} the picture is {seen}, not #{aRgb:x6}.");
        }
    }

    public sealed class Preferred() : RendererTests("");

    public sealed class Software() : RendererTests("software");
}
