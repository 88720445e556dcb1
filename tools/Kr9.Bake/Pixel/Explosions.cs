/*
 * Makes the frames of three effects. Fireball scatters puffs and debris once from a seed, then
 * redraws them at each moment of their flight; Blast computes a ring from angle and distance;
 * Burst unfolds small text drawings. Fireball and Blast open with the same Flash and take their
 * inks from a heat array ordered from cold to hot, which Flash and the shock ring index from its
 * hot end. The frames are made as they are enumerated, and a second pass over a fireball starts
 * again from its seed.
 */
namespace Kr9.Bake.Pixel;

/// <summary>A flash, then round puffs of fire that billow, cool to smoke and are eaten from within while debris flies on.</summary>
internal static class Explosions
{
    private const int kFrames = 10;
    private const int kPuffs = 12;
    private const int kDebris = 14;
    private const int kBlastSide = 49;
    private const int kBlastFrames = 8;

    private const string kBurst = """
        .......  .......  ......4  ......3  ......2
        .......  ......4  .4....5  .3.....  .2.....
        ......4  ..4...5  ..5....  ..4..33  .......
        ......5  ...545*  ....443  ...3...  .......
        ....45*  ...45**  ...43..  ..3....  .......
        ....5**  ...5**5  ...4...  ..3....  .......
        ..45***  .45**5.  45.3...  3.3....  2......
        """;

    /// <summary>Lengths are fractions of the picture's radius.</summary>
    private sealed record Puff(Vector2 Heading, float Reach, float Radius, float Life);

    /// <param name="aHeat">Inks from cold smoke to white heat.</param>
    public static IEnumerable<Grid> Fireball(int aSide, Ink[] aHeat, Ramp aDebris, int aSeed)
    {
        var dice = new Random(aSeed);
        // Three of the twelve puffs stay near the middle to fill it, and the others form the ring.
        // Debris comes after them from the same dice, so changing the number of puffs also moves
        // the chips.
        var puffs = Scatter(dice, kPuffs, index => index % 4 == 0 ? (0.15f, 0.35f) : (0.5f, 0.66f));
        var debris = Scatter(dice, kDebris, _ => (0.85f, 1.05f));
        var radius = aSide / 2f;
        yield return Flash(aSide, aHeat);
        for (var frame = 1; frame < kFrames; frame++)
        {
            // Time runs from 0.1 to 0.9, as the flash stands for 0.
            var (grid, time) = (new Grid(aSide, aSide), frame / (float)kFrames);
            if (frame <= 2)
            {
                // The shock ring lies at 0.78 and then 0.96 of the radius. It is painted first, so
                // the puffs cover it.
                var shock = radius * (0.6f + 0.18f * frame);
                grid.Paint(at => MathF.Abs(at.Length() - shock) < 0.55f ? aHeat[^(frame + 1)] : null);
            }

            // The farthest go first, so that the hotter inner puffs lie on top.
            foreach (var puff in puffs.OrderByDescending(puff => puff.Reach))
            {
                grid.Paint(at => Billow(puff, at / radius, time, aHeat));
            }

            foreach (var chip in debris.Where(chip => frame > 1 && time < chip.Life))
            {
                var head = chip.Heading * chip.Reach * (radius - 1) * (0.55f + 0.45f * EaseOut(time));
                // Drawn from tail to head, so that the brighter head wins where rounding puts two
                // on one pixel. The trail shrinks from three pixels in frame 2 to one in frame 9.
                for (var trail = (int)(3 * (1 - time)); trail >= 0; trail--)
                {
                    grid.Plot(head - chip.Heading * trail, aDebris[Ramp.kBrightest - trail - (int)(2 * time)]);
                }
            }

            yield return grid;
        }
    }

    /// <summary>From cold to hot, for a fire of one colour.</summary>
    public static Ink[] Heat(Ramp aCool, Ramp aHot) =>
        [Ramp.Smoke[1], Ramp.Smoke[2], aCool[1], aCool[2], aCool[3], aHot[4], aHot[5], Ink.White];

    /// <summary>Rock gives a short flame and a long cloud of dust.</summary>
    public static Ink[] Dust() =>
        [Ramp.Stone[1], Ramp.Stone[2], Ramp.Stone[3], Ramp.Stone[4], Ramp.Flame[3], Ramp.Flame[4], Ramp.Flame[5], Ink.White];

    /// <summary>A flash that opens into a ragged ring of fire, so that what it hits stays in view.</summary>
    public static IEnumerable<Grid> Blast() => Enumerable.Range(0, kBlastFrames).Select(frame =>
    {
        var time = frame / (kBlastFrames - 1f);
        var heat = Heat(Ramp.Red, Ramp.Flame);
        return frame == 0 ? Flash(kBlastSide, heat) : new Grid(kBlastSide, kBlastSide).Paint(at =>
        {
            var angle = MathF.Atan2(at.Y, at.X);
            // Whole numbers of waves close the ring without a seam, and the two sets turn in
            // opposite directions from frame to frame.
            var lick = 0.6f * MathF.Sin(11 * angle + frame) + 0.4f * MathF.Sin(17 * angle - 2 * frame);
            var front = kBlastSide / 2f * (0.6f + 0.39f * EaseOut(time));
            var thickness = 17 * (1 - time) * (1 - time) + 1 + 2 * lick;
            // This is 0 at the front and 1 at the inner edge. In the last frame the thickness is 1
            // + 2 * lick, which can fall below zero, hence the lower limit; the ring breaks up
            // there.
            var behind = (front - at.Length()) / MathF.Max(thickness, 0.01f);
            var level = (int)(heat.Length - 2.5f * time - 3.6f * behind);
            // The lower limit of 3 keeps smoke and the darkest red out of the ring.
            return behind >= 0 && behind < 1 ? heat[Math.Clamp(level, 3, heat.Length - 1)] : null;
        });
    });

    /// <summary>Where an enemy shot lands. The drawings are top left quarters.</summary>
    public static IEnumerable<Grid> Burst(Ramp aColour) => Livery.Plain(aColour).Draw(kBurst)
        .Select(quarter => quarter.Mirrored().AsOnePiece())
        .Select(top => new Grid(top.Width, top.Width, (x, y) => top[x, Math.Min(y, top.Width - 1 - y)]));

    /// <summary>A four-pointed star round a white ball.</summary>
    private static Grid Flash(int aSide, Ink[] aHeat) => new Grid(aSide, aSide).Paint(at =>
    {
        var place = Vector2.Abs(at) / (aSide / 2f);
        // The star has its points at the picture's edge and pinches in between them; the ball of
        // radius 0.42 fills its waist. The smaller distance joins the two shapes.
        var distance = MathF.Min(MathF.Sqrt(place.X) + MathF.Sqrt(place.Y), place.Length() / 0.42f);
        return distance < 1.05f ? aHeat[distance < 0.8f ? ^1 : distance < 0.93f ? ^3 : ^4] : null;
    });

    private static Ink? Billow(Puff aPuff, Vector2 aAt, float aTime, Ink[] aHeat)
    {
        var age = aTime / aPuff.Life;
        var centre = aPuff.Heading * aPuff.Reach * (0.3f + 0.7f * EaseOut(aTime));
        // Swells from 0.7 to 1.15 of its radius at half its life, then shrinks back.
        var radius = aPuff.Radius * (0.7f + 0.45f * MathF.Sin(MathF.PI * MathF.Min(age, 1)));
        var local = (aAt - centre) / radius;
        // Negative until 45 percent of the life has passed, so nothing is eaten before. The hole
        // then grows from the side facing the blast's centre.
        var bite = (age - 0.45f) * 3.3f;
        if (local.Length() > 1 || Vector2.Distance(local, -aPuff.Heading) < bite)
        {
            return null;
        }

        var fromHotSpot = Vector2.Distance(local, new Vector2(-0.15f, -0.25f) - 0.2f * aPuff.Heading);
        // At its hot spot a puff of reach 0.5 has 1.08 at age 0.1, which is limited to the hottest
        // ink, and 0.29 at age 0.9, which is index 2 of 8.
        var heat = 1.3f - 0.98f * age - 0.34f * fromHotSpot * fromHotSpot - 0.25f * aPuff.Reach;
        return aHeat[Math.Clamp((int)(heat * aHeat.Length), 0, aHeat.Length - 1)];
    }

    /// <summary>Roughly even round the circle, so that no side is left bare.</summary>
    private static Puff[] Scatter(Random aDice, int aCount, Func<int, (float Near, float Far)> aReachOf) =>
    [
        .. Enumerable.Range(0, aCount).Select(index =>
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * (index + 0.7f * aDice.NextSingle()) / aCount);
            var (near, far) = aReachOf(index);
            return new Puff(new Vector2(cos, sin), aDice.Between(near, far), aDice.Between(0.22f, 0.33f), aDice.Between(0.78f, 1.1f));
        }),
    ];

    /// <summary>
    /// Fast at first, then slowing: half the time covers 0.875 of the way.
    /// </summary>
    private static float EaseOut(float aTime) => 1 - MathF.Pow(1 - aTime, 3);

    private static float Between(this Random aDice, float aLow, float aHigh) => float.Lerp(aLow, aHigh, aDice.NextSingle());
}
