using Kr9.Bake.Backdrops.Paint;
using Kr9.Bake.Backdrops.Space;
using static Kr9.Bake.Backdrops.Paint.Tone;
using static Kr9.Bake.Backdrops.Space.Nebulae;
using static Kr9.Bake.Backdrops.Space.Surfaces;

namespace Kr9.Bake.Backdrops.Galleries;

/// <summary>The main menu's sky, and the single backgrounds of the modes that imitate an old screen.</summary>
internal sealed class SpecialGallery() : Gallery("Special")
{
#pragma warning disable format
    protected override (string, int, Action<Painting>)[] Pictures =>
    [
        ("menu",    91, Menu),
        ("COLOUR",  92, Film),
        ("GreenBG", 93, Tube),
    ];
#pragma warning restore format

    /// <summary>The old-screen modes show their one picture in every level, the timed ones too.</summary>
    protected override bool Scrolls(string aFile) => aFile != "menu";

    public override void Bake(ContentFolder aContent)
    {
        base.Bake(aContent);
        using var black = Bitmap(64, 36, _ => Vector4.UnitW);
        aContent.WritePicture("Backgrounds/Special/black.webp", black);
    }

    private static void Menu(Painting aSky)
    {
        aSky.Night(0x030616, 0x07142E);
        aSky.Gas(p => 0.9f * Band(p, 300, 330, -32, 300) * Ease(1400, 100, p.X), 0x0A1440, 0x1C2870, 0x4A3C94, 0x8C68B0);
        aSky.Gas(p => 0.8f * aSky.Patch(p, 1750, 520, 560), 0x051A34, 0x0A3C60, 0x1C7490);
        aSky.Dust(p => Band(p, 300, 370, -28, 110) * Ease(1300, 600, p.X));
        aSky.Glow(new(1100, 860), new(1500, 260), 0x145470);
        aSky.Beacon(new(290, 210), 32, 0xC0D0FF);
        new Planet(new(1650, 330), 185, new(0.7f, -0.55f, 0.3f), Giant(9, 0x14306C, 0x2868A8, 0x80C8DC, 0x2C5C9C))
        { Air = 0x38A8E0, Rings = 0x78A4C4, Roll = -26, Tip = 14 }.Paint(aSky);
    }

    /// <summary>The glow of the tube through the film: brightest in the middle of the glass.</summary>
    private static void Film(Painting aGlass) => aGlass.Add(pixel =>
    {
        var place = pixel / Painting.s_size;
        var creases = 1 + 0.22f * Noise.Cloud(pixel * new Vector2(0.25f, 1), 5, 4, 3);
        return Vector3.Normalize(FilmBands.At(place.Y) * FilmBands.At(place.Y)) * 0.16f * creases * Bell(place.X - 0.5f, 0.48f);
    });

    /// <summary>
    /// The lit glass, darker towards its rim. The rim's top and bottom ease in as a cosine of the height, so that the
    /// picture meets itself smoothly when a timed level scrolls it.
    /// </summary>
    private static void Tube(Painting aGlass) => aGlass.Add(pixel =>
    {
        var rimward = 0.5f + 0.5f * MathF.Cos(MathF.Tau * pixel.Y / Painting.kHeight);
        var fromCentre = new Vector2(MathF.Abs(pixel.X / Painting.s_centre.X - 1), rimward);
        var corner = MathF.Pow(MathF.Pow(fromCentre.X, 3.5f) + MathF.Pow(fromCentre.Y, 3.5f), 1 / 3.5f);
        var phosphor = 1 + 0.12f * Noise.Cloud(pixel, 3, 6, 7, 0.8f) + 0.3f * Noise.Cloud(pixel, 360, 1, 8);
        return Ramp(Ease(1.25f, 0, corner), 0x000301, 0x031A0A, 0x062C12) * phosphor + Rgb(0x0A1C10) * aGlass.Patch(pixel, 480, 220, 300);
    });
}
