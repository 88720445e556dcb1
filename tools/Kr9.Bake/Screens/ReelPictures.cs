/*
 * Draws one small framed picture for each level of five capsule classes and adds it to the sheet
 * as reel_CLASS_LEVEL, with levels counted from zero. AddTo lists the levels as drawing actions,
 * many of them built by Volley, Laser and Shield, which return a closure instead of drawing at
 * once. Reel then makes a fresh easel and scene per level, paints the background, moves the
 * origin, puts the ship and runs the action. The actions therefore work in coordinates about that
 * origin, where negative y is up.
 */
using Kr9.Bake.Sheets;
using static Kr9.Bake.Screens.Shapes;
using static Kr9.Bake.Screens.UiPalette;

namespace Kr9.Bake.Screens;

/// <summary>A picture of what each level of each capsule does.</summary>
internal sealed class ReelPictures(BakedSheet aSkin)
{
    private const float kWidth = 224;
    private const float kHeight = 196;

    /// <summary>Every picture is drawn about the ship's nose, with this much room above it.</summary>
    private const float kReach = 88;

    public void AddTo(SheetBuilder aSheet)
    {
        // The order of the arguments is the level number in the sprite's name, so inserting a
        // level renames those after it.
        Reel(aSheet, "r", Blue,
            Volley(Straight(0)),
            Volley(Straight(-4, -18), Straight(4, 18)),
            Volley(Straight(-12, -34), Straight(0), Straight(12, 34)),
            Volley(Curved(-10, -76), Straight(0), Curved(10, 76)),
            Volley(Straight(-8, -70), Straight(-4, -34), Straight(0), Straight(4, 34), Straight(8, 70)),
            (scene, colour) => Bomb(scene, colour));
        // The last level adds two flights that stay at y 30, beside the ship, and run outwards
        // from x 28 to 100 on either side.
        Reel(aSheet, "d", Purple,
            Volley(Straight(-10), Straight(10)),
            Volley(Straight(-17), Straight(0), Straight(17)),
            Volley(Lowered(-34), Straight(0), Lowered(34)),
            Volley(Straight(-27), Straight(-9), Straight(9), Straight(27)),
            Volley(Lowered(-42), Lowered(-27), Straight(0), Lowered(27), Lowered(42)),
            Volley(Straight(-18), Straight(18), t => new(-28 - 72 * t, 30), t => new(28 + 72 * t, 30)));
        Reel(aSheet, "l", Red,
            Laser("M0 -4V-84"),
            Laser("M0 -4V-66A18 18 0 0 1 36 -66V-30M26 -40L36 -26L46 -40"),
            Laser("M0 -4V-22M0 -36V-54M0 -68V-86M-30 -30L-22 -42L-14 -30M14 -30L22 -42L30 -30M-30 -54L-22 -66L-14 -54M14 -54L22 -66L30 -54"),
            Laser("M0 -4C-56 -22 -20 -36 0 -44S56 -68 0 -84"),
            Laser("M0 -4V-84M-6 -6L-32 -80M6 -6L32 -80M-12 -4L-64 -66M12 -4L64 -66"),
            Laser("M0 -4V-44L-42 -82M0 -44L42 -82"));
        Reel(aSheet, "w", Green, Clock, Repulsor, Disruptor);
        Reel(aSheet, "s", Cyan, Shield(40, Cyan), Shield(60, Gold), Rebound);
    }

    /// <summary>
    /// A flight maps t from 0 to 1 to a point; aDrift is the sideways distance covered by t = 1.
    /// Straight(4, 18) goes from (4, 0) to (22, -88).
    /// </summary>
    private static Func<float, Vector2> Straight(float aX, float aDrift = 0) => t => new(aX + aDrift * t, -kReach * t);

    /// <summary>
    /// Starts 20 further down than Straight, so the outer shots trail the middle one.
    /// </summary>
    private static Func<float, Vector2> Lowered(float aX) => t => new(aX, 20 - kReach * t);

    /// <summary>
    /// Drift grows with t squared, so the path leaves almost straight and bends outwards; the climb
    /// slows and ends at 0.9 of kReach.
    /// </summary>
    private static Func<float, Vector2> Curved(float aX, float aDrift) => t => new(aX + aDrift * t * t, -kReach * t * (1.3f - 0.4f * t));

    /// <summary>Three shots along each flight path.</summary>
    private static Action<Diorama, SKColor> Volley(params Func<float, Vector2>[] aFlights) => (scene, colour) =>
    {
        foreach (var flight in aFlights)
        {
            foreach (var start in (float[])[0.08f, 0.42f, 0.76f])
            {
                // Three samples let a shot follow a curved flight. The last one starts at 0.76 and
                // ends at t = 0.94, so the shots stay within the flight's range.
                scene.Easel.Beam(Line([flight(start), flight(start + 0.09f), flight(start + 0.18f)]), colour, 5.5f);
            }
        }
    };

    private static Action<Diorama, SKColor> Laser(string aPath) => (scene, colour) => scene.Easel.Beam(Svg(aPath), colour, 7);

    /// <summary>
    /// The level's own colour is ignored; the shield's strength shows through aColour instead.
    /// </summary>
    private static Action<Diorama, SKColor> Shield(float aRadius, SKColor aColour) => (scene, _) =>
        scene.Easel.Fill(Circle(0, 0, aRadius), aColour.Opacity(0.4f), aColour.Opacity(0.08f)).Beam(Circle(0, 0, aRadius), aColour, 4);

    private static void Bomb(Diorama aScene, SKColor aColour)
    {
        aScene.Easel.Beam(Svg("M0 -4V-20"), aColour, 6);
        aScene.Invader(0, -58, -62).Invader(1, 58, -62).Put("blast_3", 0, -58, 0.95f).Put("explosion_yellow_3", 0, -58, 0.55f);
    }

    /// <summary>
    /// The hands meet at (0, -50), the centre of the circle, so move both together.
    /// </summary>
    private static void Clock(Diorama aScene, SKColor aColour) =>
        aScene.Invader(0, -70, -54).Invader(2, 70, -54).Easel.Beam(Circle(0, -50, 32), aColour, 5).Beam(Svg("M0 -70V-50L15 -40"), aColour, 5);

    private static void Repulsor(Diorama aScene, SKColor aColour) => aScene.Formation(0, -72, "0123").Easel
        .Beam(Svg("M-14 -26L0 -40L14 -26M-14 -8L0 -22L14 -8M-68 -18L-54 -32L-40 -18M40 -18L54 -32L68 -18"), aColour, 5);

    private static void Disruptor(Diorama aScene, SKColor aColour) => aScene
        .Put("invader_moth_red_0", -62, -58, 1, -32).Put("invader_mantis_yellow_0", 62, -58, 1, 32)
        .Put("explosion_green_2", 0, -66, 0.7f).Easel
        .Beam(Svg("M0 -2L-18 -22L-24 -10L-44 -36M0 -2L18 -22L24 -10L44 -36M0 -2L-6 -28L6 -26L0 -48"), aColour, 4);

    private static void Rebound(Diorama aScene, SKColor aColour)
    {
        Shield(46, Red)(aScene, aColour);
        // The faint incoming line and the bright outgoing arrow meet at (0, -48), just outside the
        // shield's radius of 46.
        aScene.Easel.Stroke(Svg("M-58 -84L0 -48"), Gold.Opacity(0.5f), 3).Beam(Svg("M0 -48L56 -82M40 -85L57 -83L51 -66"), Gold, 4).Glint(0, -47, 20);
    }

    private void Reel(SheetBuilder aSheet, string aClass, SKColor aColour, params Action<Diorama, SKColor>[] aLevels)
    {
        foreach (var (level, draw) in aLevels.Index())
        {
            var easel = new Easel(kWidth, kHeight);
            var scene = new Diorama(easel, aSkin, 54);
            easel.Framed(20, aColour, () =>
            {
                easel.Fill(easel.Box, Night, Navy.Mixed(aColour, 0.2f)).Light(kWidth / 2, 110, 110, aColour.Opacity(0.25f));

                // A shield is round the ship's middle, not ahead of its nose.
                var isShield = aClass == "s";
                // The first two shields sit at y 80, so that even radius 60 ends at 140, above the
                // strip that starts at 152. Rebound needs 102: its arrow rises 85, which from 80
                // would leave the top of the picture.
                easel.At(kWidth / 2, isShield && level < 2 ? 80 : 102, 1, 0,
                    () => draw(scene.Put("ship_mid", 0, isShield ? 0 : 22, 1.1f), aColour));
                // Painted after the scene, so it darkens whatever reaches below y 152.
                easel.Fill(new SKRect(0, 152, kWidth, kHeight), Night.Opacity(0.9f));
            }).AddTo(aSheet, $"reel_{aClass}_{level}");
        }
    }
}
