/*
 * Checks the screen transitions by sampling what they cover as a small text picture. A test starts
 * a cover with one of the TransitionIn calls, lets time pass, and takes it away with
 * TransitionOut, while PictureAfter turns the quads then on the screen into four rows of four
 * characters. The expected pictures for the rotation stand in s_rotation, in the order in which
 * the manager must use the effects.
 */
using static Kr9.Game.Ui.TransitionManager;

namespace Kr9.Game.Tests.Ui;

public sealed class TransitionTests : IDisposable
{
    private const string kCovered = "####/####/####/####";

    /// <summary>The rotation, each effect pictured half way in and half way out, top row first.</summary>
#pragma warning disable format
    private static readonly (Effect Effect, string In, string Out)[] s_rotation =
    [
        (Effect.FADE,             "++++/++++/++++/++++", "++++/++++/++++/++++"),
        (Effect.FILL_LEFT,        "..##/..##/..##/..##", "##../##../##../##.."),
        (Effect.FILL_RIGHT,       "##../##../##../##..", "..##/..##/..##/..##"),
        (Effect.CURTAIN,          "#..#/#..#/#..#/#..#", "#..#/#..#/#..#/#..#"),
        (Effect.FILL_DOWN,        "####/####/..../....", "..../..../####/####"),
        (Effect.FILL_UP,          "..../..../####/####", "####/####/..../...."),
        (Effect.LETTERBOX,        "####/..../..../####", "####/..../..../####"),
        (Effect.BOX,              "..../.##./.##./....", "..../.##./.##./...."),
        (Effect.SPLIT_HORIZONTAL, "##../##../..##/..##", "##../##../..##/..##"),
        (Effect.SPLIT_VERTICAL,   "##../##../..##/..##", "##../##../..##/..##"),
    ];
#pragma warning restore format

    private readonly Rig myGame = BareStage.Launch();

    /// <summary>
    /// Evaluated anew at each use, so InBlack is applied to the current instance before any call
    /// made through it.
    /// </summary>
    private static TransitionManager Transitions => Instance().InBlack();

    public void Dispose() => myGame.Dispose();

    [Fact]
    public void TheTenEffectsTakeTurnsToCoverAndUncover()
    {
        // The first effect is appended as an eleventh round, to show that the rotation starts over
        // after the tenth.
        foreach (var (effect, halfIn, halfOut) in s_rotation.Append(s_rotation[0]))
        {
            Assert.Equal(effect, Transitions.m_sequenceEffect);
            myGame.Do(() => Transitions.TransitionIn(1));
            Assert.Equal(halfIn, PictureAfter(0.5));
            // The tuple is evaluated from left to right, so the held state is read after the wait,
            // 1.5 s into a cover of 1 s.
            Assert.Equal((kCovered, true), (PictureAfter(1), Transitions.isTransitionHeld()));

            myGame.Do(() => Transitions.TransitionOut(1));
            Assert.Equal(halfOut, PictureAfter(0.5));
            Assert.Empty(myGame.Wait(seconds: 0.6).All<Transition>());
            Assert.Equal(State.STATE_INACTIVE, Transitions.m_state);
        }
    }

    [Theory]
    [InlineData(Effect.CUSTOM, 0.2f)]
    [InlineData(Effect.BOX, 0)]
    public void TheGridAndAnInstantTransitionCoverEverythingToo(Effect aEffect, float aTime)
    {
        myGame.Do(() => Transitions.TransitionIn(aEffect, aTime));

        Assert.Equal(kCovered, PictureAfter(0.3));
        Assert.Empty(myGame.Do(() => Transitions.TransitionOut(aEffect, aTime)).Wait(seconds: 0.3).All<Transition>());
    }

    [Fact]
    public void ACoverThatIsTakenAwayUnfinishedNeverReportsItselfHeld()
    {
        // Between 0 and 7 frames pass before a cover of 0.1 s is taken away, so it is interrupted
        // at different stages. The effect is random, so a failure may depend on it too.
        for (var frames = 0; frames < 8; frames++)
        {
            myGame.Do(() => Transitions.TransitionInRandom(0.1f)).Step(frames).Do(() => Transitions.TransitionOut(Effect.FADE, 0.5f)).Step();

            // The fade out must be the only quad left; one from the abandoned cover would make
            // two.
            Assert.Single(myGame.All<Transition>());
            Assert.True(Transitions.isTransitioningOut());
            myGame.Settle();
        }
    }

    private string PictureAfter(double aSeconds)
    {
        var quads = myGame.Wait(aSeconds).All<Transition>();
        // The points keep clear of 0.5, where the edge of a half-finished effect lies, so rounding
        // can't flip a character.
        float[] across = [0.1f, 0.4f, 0.6f, 0.9f];
        // The world's y axis points up, hence 1 - y: the first row samples y = 0.9, the top of the
        // view.
        return string.Join('/', across.Select(y => string.Concat(across.Select(x => Shade(new Vector2(x, 1 - y) * View.Size)))));

        char Shade(Vector2 aPoint) => quads.Find(quad => quad.Element.WorldRect.Contains(aPoint))?.Object.Require<Image>().Alpha switch
        {
            null or < 0.01f => '.',
            > 0.99f => '#',
            _ => '+',
        };
    }
}
