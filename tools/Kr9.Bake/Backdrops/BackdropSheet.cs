using Kr9.Bake.Backdrops.Paint;
using Kr9.Bake.Backdrops.Space;
using Kr9.Bake.Sheets;
using static Kr9.Bake.Backdrops.Paint.Tone;

namespace Kr9.Bake.Backdrops;

/// <summary>The turning fog, and the mountain ranges that pass under the main menu.</summary>
internal sealed class BackdropSheet : Recipe
{
    private const int kFogTexels = 768;

    /// <summary>The rows that a range covers on a 1080p screen.</summary>
    private const int kRangeRows = 462;

    public override string Name => "backdrop";

    public override void Bake(ContentFolder aContent)
    {
        var sheet = new SheetBuilder(Name);
        sheet.AddAlone("fog", Bitmap(kFogTexels, kFogTexels, Fog), new Vector2(26));

        // A near layer starts its fall exactly where its far layer ends its rise: one drawing for both hides the handover.
        // All ranges end in the same flat mist, which hides their lower edges.
        foreach (var (layer, seed, valley) in new[] { (1, 31, 880f), (2, 47, 1080f) })
        {
            var range = new Mountains(seed, 400, x => 330 - 190 * Bell(x - valley, 520), 0x040A1E, 0x2A7898, 0x0B2444).Render();
            var picture = Bitmap(Painting.kWidth, kRangeRows, place =>
                range[(int)(place.Y * kRangeRows) * Painting.kWidth + (int)(place.X * Painting.kWidth)]);
            sheet.AddAlone($"parallax_{layer}", picture, new Vector2(10.24f, 4.86f));
        }

        sheet.Save(aContent);
    }

    private static Vector4 Fog(Vector2 aPlace)
    {
        var fromCentre = aPlace * 2 - Vector2.One;
        var radius = fromCentre.Length();
        var swirled = Noise.Stir(Turn(fromCentre, 80 * radius) * 520, 4, 70, 5);
        var wisps = Ease(-0.15f, 0.8f, Noise.Cloud(swirled, 4, 6, 9)) * (0.45f + 0.7f * Noise.Crests(swirled, 6, 4, 2));
        return new Vector4(Vector3.One, 0.3f * wisps * Ease(1, 0.8f, radius) * (0.4f + 0.6f * Ease(0.05f, 0.45f, radius)));
    }
}
