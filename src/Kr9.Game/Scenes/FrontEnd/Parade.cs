/*
 * Animates the main menu's decorations with looping poses that are worked out from a point between
 * 0 and 1. Build creates the objects and gives Loop a function that places one of them for a given
 * point; Figure adds a flipbook and a glow inside it. Both go through Play, which puts an Animator
 * with a single state on the object. Movement and flipbook therefore sit on different objects,
 * parent and child, and run at their own lengths.
 */
using Kr9.Game.Scenes.Widgets;

namespace Kr9.Game.Scenes.FrontEnd;

/// <summary>What moves on the main menu: the logo floats, the invaders march, a saucer crosses and the ship patrols.</summary>
internal static class Parade
{
    /// <summary>
    /// Eight invaders span 7 * 150 = 1050 between the outermost centres, and the march adds 56 on
    /// either side.
    /// </summary>
    private const float kRankPitch = 150;
    private const float kMarchReach = 56;
    private const float kPatrolReach = 330;

    private static readonly (string Clip, Colour Glow)[] s_creatures =
        [("moth", Theme.Red), ("beetle", Theme.Green), ("lantern", Theme.Blue), ("mantis", Theme.Gold)];

    public static void Build(UiObject aScreen)
    {
        // Its path is wider than the screen, and must not show on the next screen while the two slide.
        var saucer = aScreen.Child("Sky").Filling().With(new Mask()).Child("Saucer");
        // The saucer's centre passes the right edge at about point 0.69, so it is gone for the
        // last 5 of the 17 seconds and the jump back to the left goes unseen. Eight whole bobs
        // bring its height back to where it began.
        Loop(saucer, 17, point => saucer.Anchored(float.Lerp(-0.1f, 1.5f, point), 0.5f).At(0, 488 + 10 * Swing(point * 8)));
        Figure(saucer, "saucer", 0.6f, Theme.Purple);

        var logo = aScreen.Child("Logo").Picture("logo").Element;
        Loop(logo, 5, point => logo.At(0, 310 + 6 * Swing(point)));

        var rank = aScreen.Child("Rank");
        Loop(rank, 7, point => rank.At(kMarchReach * Swing(point), 76));
        var count = s_creatures.Length * 2;
        for (var i = 0; i < count; i++)
        {
            var (clip, glow) = s_creatures[i % s_creatures.Length];
            // Dividing by 2f keeps the half: eight invaders run from -525 to 525, where whole
            // numbers would shift the rank by 75. The lag spreads one full wave along it. These
            // locals belong to one pass of the loop; a pose that read i itself would see its final
            // value.
            var (x, lag) = ((i - (count - 1) / 2f) * kRankPitch, (float)i / count);
            var invader = rank.Child(clip);
            Loop(invader, 2.4f, point => invader.At(x, 9 * Swing(point - lag)));
            Figure(invader, clip, 0.7f, glow);
        }

        var ship = aScreen.Child("Ship");
        // A quarter turn ahead, the tilt follows the speed and not the place: 5 degrees in mid
        // patrol, where the ship is fastest, and none at x = 330, where it turns.
        Loop(ship, 11, point => ship.At(kPatrolReach * Swing(point), -398 + 4 * Swing(point * 5)).LocalRotation = -5 * Swing(point + 0.25f));
        // A glow of alpha 0 stays invisible, since Figure multiplies the alpha. The thrust comes
        // before the hull so that the hull is drawn over it.
        Figure(ship.Child("Thrust").At(0, -58).Sized(34, 48), "thrust", 0.25f, Theme.Gold.WithAlpha(0));
        ship.Child("Hull").Sized(108, 88).Picture("ship");
    }

    /// <summary>
    /// Counts in whole turns, so a point times a whole number ends where it began and the loop
    /// closes without a jerk. A factor such as 2.5 would make it jump.
    /// </summary>
    private static float Swing(float aTurns) => MathF.Sin(aTurns * MathF.Tau);

    private static void Loop(UiObject aObject, float aSeconds, Action<float> aPose) =>
        Play(aObject, new AnimationState("Move", aSeconds, Loops: true, (_, point) => aPose(point)));

    /// <summary>A flipbook in front of a soft glow.</summary>
    private static void Figure(UiObject aParent, string aClip, float aSeconds, Colour aGlow)
    {
        // The first frame also serves as the still picture, so the figure has something to show
        // before its Animator runs. A clip without frames would fail here.
        var frames = Theme.Art.Frames(aClip);
        aParent.Child("Glow").Sized(240, 240).Picture("glow", aGlow.WithAlpha(aGlow.A * 0.45f));
        Play(aParent.Child("Figure").Filling().Picture(frames[0]).Element, AnimationState.Flipbook(aClip, aSeconds, aLoops: true, frames));
    }

    private static void Play(UiObject aObject, AnimationState aState) =>
        aObject.Add(new Animator { Controller = new() { { aState.Name, aState } } });
}
