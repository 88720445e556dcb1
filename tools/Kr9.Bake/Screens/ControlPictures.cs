/*
 * Paints one tile per control layout and adds it to a sheet. Tile supplies the frame, background
 * and lower dark band, and calls back a drawing method that works round its own origin. The touch
 * and tilt pictures share Handset, a small game screen posed by Diorama from the baked skin, and
 * add controls or arrows to it; Pad needs no sprites.
 */
using Kr9.Bake.Sheets;
using static Kr9.Bake.Screens.Shapes;
using static Kr9.Bake.Screens.UiPalette;

namespace Kr9.Bake.Screens;

/// <summary>The tiles that picture each way of steering the ship.</summary>
internal sealed class ControlPictures(BakedSheet aSkin)
{
    private const float kWidth = 204;
    private const float kHeight = 200;

    public void AddTo(SheetBuilder aSheet)
    {
        Tile(easel => Buttons(easel, -1)).AddTo(aSheet, "controls_buttons_left");
        Tile(easel => Buttons(easel, 1)).AddTo(aSheet, "controls_buttons_right");
        Tile(easel => Joystick(easel, -1)).AddTo(aSheet, "controls_joystick_left");
        Tile(easel => Joystick(easel, 1)).AddTo(aSheet, "controls_joystick_right");
        Tile(Tilt).AddTo(aSheet, "controls_tilt");
        Tile(Pad).AddTo(aSheet, "controls_controller");
    }

    private static Easel Tile(Action<Easel> aDraw)
    {
        var easel = new Easel(kWidth, kHeight);
        // The picture's origin lands at (102, 76), which leaves 70 units below it before the band
        // at 146. The band is painted afterwards and covers whatever reaches further.
        return easel.Framed(20, Cyan, () => easel.Fill(easel.Box, Steel.Mixed(Slate, 0.5f), Navy)
            .At(kWidth / 2, 76, 1, 0, () => aDraw(easel))
            .Fill(new SKRect(0, 146, kWidth, kHeight), Night.Opacity(0.8f)));
    }

    private static void Pad(Easel aEasel)
    {
        var body = Svg("M-44 -52H44Q62 -52 68 -30L76 2Q78 20 62 20Q52 20 38 0H-38Q-52 20 -62 20Q-78 20 -76 2L-68 -30Q-62 -52 -44 -52Z");
        aEasel.Stroke(body, Night, 6).Fill(body, White, Steel.Mixed(Ice, 0.5f)).Stroke(Svg("M-52 -26H-28M-40 -38V-14"), Navy, 8)
            .Fill(Circle(49, -32, 7), Red).Fill(Circle(33, -20, 7), Blue).Stroke(Svg("M-9 -34H-4M4 -34H9"), Slate, 4);
        (int, int, string)[] keys = [(-78, 30, "M-59 38L-68 44L-59 50Z"), (-42, 30, "M-31 38L-22 44L-31 50Z"), (-4, 82, "M20 46H54V49H20Z")];
        // The marks have the picture's origin, not the key's, so moving a key means redrawing its
        // mark.
        foreach (var (left, width, mark) in keys)
        {
            var key = Plate(SKRect.Create(left, 30, width, 28), 5);
            aEasel.Stroke(Polygon(key), Night, 4).Fill(Polygon(key), Ice).Bevel(key, 3, White, Steel).Fill(Svg(mark), Navy);
        }
    }

    private void Handset(Easel aEasel)
    {
        var shell = Polygon(Plate(new SKRect(-86, -52, 86, 52), 9));
        aEasel.Fill(shell, Night).Stroke(shell, Ice, 4);
        new Diorama(aEasel, aSkin, 26) { Glows = null }.Formation(0, -34, "01230").Put("ship_mid", 0, -4);
    }

    /// <param name="aSide">1 puts the steering on the right, -1 on the left; the fire button is opposite.</param>
    private void Buttons(Easel aEasel, int aSide)
    {
        Handset(aEasel);
        // With aSide 1 the arrows sit at 22 and 62 and fire at -58. With -1 the places mirror, but
        // the left arrow stays left of the right one.
        var steering = aSide * 42;
        aEasel.Stamp(aSkin["control_left_up"], steering - 20, 27, 38).Stamp(aSkin["control_right_up"], steering + 20, 27, 38)
            .Stamp(aSkin["control_fire_down"], -aSide * 58, 25, 44);
    }

    private void Joystick(Easel aEasel, int aSide)
    {
        Handset(aEasel);
        // Nearer the middle than in Buttons: the track is 92 wide and so reaches 80, inside the
        // shell's edge at 86.
        var steering = aSide * 34;
        aEasel.Stamp(aSkin["joystick_track"], steering, 29, 92).Stamp(aSkin["joystick_knob"], steering, 29, 34)
            .Stamp(aSkin["control_fire_down"], -aSide * 58, 25, 44);
    }

    /// <summary>
    /// The arrows lie outside the At call, so they are neither shrunk nor turned. They point
    /// anticlockwise, the way -16 degrees turns the handset.
    /// </summary>
    private void Tilt(Easel aEasel) => aEasel.At(0, 0, 0.72f, -16, () => Handset(aEasel))
        .Stroke(Svg("M-76 -28Q-90 4 -78 36M-88 30L-77 38L-71 25M76 28Q90 -4 78 -36M88 -30L77 -38L71 -25"), Gold, 4);
}
