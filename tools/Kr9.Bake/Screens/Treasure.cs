/*
 * Draws the coin, its glow, five coin packs and the pictures for removing ads, watching one and
 * rating the game, then adds them to the sheet. Stage gives the store pictures a common 280 by 176
 * canvas with a soft light, and Pack, Television and Stars build on it. Methods that return an
 * Easel hand back the canvas they drew on, so AddTo can paint more over it before storing it. Coin
 * is reused at several sizes.
 */
using Kr9.Bake.Sheets;
using static Kr9.Bake.Screens.Shapes;
using static Kr9.Bake.Screens.UiPalette;

namespace Kr9.Bake.Screens;

/// <summary>The coin, and the pictures of what the store offers.</summary>
internal static class Treasure
{
    /// <summary>The heights of each pack's stacks, left to right: the back row, then the front row.</summary>
#pragma warning disable format
    private static readonly (int[] Back, int[] Front)[] s_packs =
    [
        ([],                      [5]),
        ([],                      [7, 5]),
        ([6, 8],                  [3, 4, 2]),
        ([6, 10, 8],              [3, 5, 6, 3]),
        ([7, 11, 12, 8],          [3, 6, 7, 5, 3]),
    ];
#pragma warning restore format

    public static void AddTo(SheetBuilder aSheet)
    {
        Coin(new Easel(72, 72, 1.5f), 36, 36, 34).AddTo(aSheet, "coin");
        new Easel(128, 128).Light(64, 64, 64, Gold).Fill(Polygon(Star(64, 64, 62, 14, 8)), Cream).AddTo(aSheet, "coin_glow");
        foreach (var (i, (back, front)) in s_packs.Index())
        {
            Pack(back, front).AddTo(aSheet, $"pack_{i}");
        }

        // Both dark strokes come before both red ones, leaving a rim 4 wide without dark lines
        // where slash and ring join. The slash reaches about 61 from the centre, just inside the
        // ring's radius of 62.
        Television(Red).Stroke(Circle(140, 88, 62), Night, 20).Stroke(Svg("M97 131L183 45"), Night, 20)
            .Stroke(Circle(140, 88, 62), Red, 12).Stroke(Svg("M97 131L183 45"), Red, 12).AddTo(aSheet, "remove_ads");
        Coin(Television(Cyan), 206, 130, 32).AddTo(aSheet, "watch_ad");
        Stars().AddTo(aSheet, "rate_game");
    }

    /// <summary>
    /// The measures inside are for a radius of 34, and At scales them: a radius of 26 gives about
    /// 0.76.
    /// </summary>
    public static Easel Coin(Easel aEasel, float aX, float aY, float aRadius) => aEasel.At(aX, aY, aRadius / 34, 0, () =>
    {
        // Centred 1 lower, because a five-pointed star reaches 18 up but only about 14.6 down.
        var star = Star(0, 1, 18, 8.5f, 5);
        aEasel.Fill(Circle(0, 0, 34), Bronze.Mixed(Night, 0.6f)).Fill(Circle(0, 0, 32), Cream, Gold, Bronze)
            .Fill(Circle(0, 0, 25), Bronze, Gold).Fill(Circle(0, 0.5f, 23), Gold.Mixed(Bronze, 0.35f), Gold.Mixed(Bronze, 0.15f))
            .Fill(Polygon(star), Cream, Gold).Bevel(star, 2.5f, White, Bronze);
    });

    private static Easel Stage(SKColor aLight) => new Easel(280, 176).Light(140, 90, 86, aLight.Opacity(0.55f));

    private static Easel Pack(int[] aBack, int[] aFront)
    {
        var easel = Stage(Gold);
        // A pack without a back row is drawn larger, and its floor is raised to match.
        var closeUp = aBack.Length == 0 ? 1.25f : 1;
        return easel.At(140, aBack.Length == 0 ? 140 : 156, closeUp, 0, () =>
        {
            // The back row stands 22 higher and is drawn first, so the front row overlaps it.
            foreach (var (row, floor) in new[] { (aBack, -22), (aFront, 0) })
            {
                foreach (var (i, coins) in row.Index())
                {
                    // Centres the row, then shifts it 6 left. Three stacks stand at -59, -6 and
                    // 47. Five already span 264 of the 280 units, so a sixth would not fit.
                    Stack(easel, (i - (row.Length - 1) / 2f) * 53 - 6, floor, coins);
                }
            }

            // Max needs at least one stack; the glint sits at the height of the tallest.
            Coin(easel, Math.Min(aFront.Length, 3) * 18 + 6, -12, 26).Glint(-14, -9 * aBack.Concat(aFront).Max(), 16);
        });
    }

    private static void Stack(Easel aEasel, float aX, float aFloor, int aCoins)
    {
        for (var i = 0; i < aCoins; i++)
        {
            // Coins go from the floor up, each covering part of the one below. The sine sways them
            // by up to 2, and it depends only on i and aX, so each bake gives the same picture.
            aEasel.At(aX + 2 * MathF.Sin(i * 2.4f + aX), aFloor - i * 9, 1, 0, () =>
            {
                var edge = Svg("M-26 -4V4A26 11 0 0 0 26 4V-4A26 11 0 0 0 -26 -4Z");
                aEasel.Stroke(edge, Bronze.Mixed(Night, 0.6f), 2.5f).Fill(edge, Gold, Bronze)
                    .Inside(edge, () => aEasel.Blur(Oval(-10, 6, 5, 14), Cream.Opacity(0.7f), 3))
                    .Fill(Oval(0, -4, 26, 11), Cream, Gold).Stroke(Oval(0, -4, 18, 7), Bronze.Opacity(0.55f), 1.5f);
            });
        }
    }

    private static Easel Television(SKColor aLight)
    {
        var screen = Plate(new SKRect(72, 42, 208, 134), 16);
        return Stage(aLight).Stroke(Polygon(screen), Night, 6).Fill(Polygon(screen), Steel, Navy).Bevel(screen, 6, Ice, Steel)
            .Fill(Svg("M124 64L164 88L124 112Z"), White, Cyan);
    }

    private static Easel Stars()
    {
        var easel = Stage(Gold);
        // The large star comes last, so that it overlaps the two beside it.
        foreach (var (x, y, size) in new[] { (66, 108, 38f), (214, 108, 38f), (140, 88, 60f) })
        {
            var star = Star(x, y, size, size * 0.5f, 5);
            easel.Stroke(Polygon(star), Night, 6).Fill(Polygon(star), Gold).Bevel(star, size * 0.2f, Cream, Bronze);
        }

        return easel;
    }
}
