/*
 * Maps each invader look to its animator trigger, animator state and glow colour. The enum's
 * numeric values index both hash tables, and other parts of the class do arithmetic on them to get
 * the variant or the explosion. Reordering or inserting a value therefore means changing both
 * tables and that arithmetic together.
 */
namespace Kr9.Game.Gameplay;

// Four variants in four colours, and the names their animations go by.
public sealed partial class Invader
{
#pragma warning disable format
    /// <summary>The animator's triggers, by <see cref="InvaderAnim"/>.</summary>
    public static readonly int[] AnimTypes = Array.ConvertAll(
    [
        "R1",   "R2",   "R3",   "R4",
        "G1",   "G2",   "G3",   "G4",
        "B1",   "B2",   "B3",   "B4",
        "Y1",   "Y2",   "Y3",   "Y4",
        "EXPR", "EXPG", "EXPB", "EXPY",
    ], Animator.Hash);

    /// <summary>The animator's states, by <see cref="InvaderAnim"/>.</summary>
    public static readonly int[] AnimStates = Array.ConvertAll(
    [
        "Base Layer.invader_r1", "Base Layer.invader_r2",   "Base Layer.invader_r3",  "Base Layer.invader_r4",
        "Base Layer.invader_g1", "Base Layer.invader_g2",   "Base Layer.invader_g3",  "Base Layer.invader_g4",
        "Base Layer.invader_b1", "Base Layer.invader_b2",   "Base Layer.invader_b3",  "Base Layer.invader_b4",
        "Base Layer.invader_y1", "Base Layer.invader_y2",   "Base Layer.invader_y3",  "Base Layer.invader_y4",
        "Base Layer.ExplodeRed", "Base Layer.ExplodeGreen", "Base Layer.ExplodeBlue", "Base Layer.ExplodeYellow",
    ], Animator.Hash);

    /// <summary>
    /// Explosion adds this value to EXPLODE_RED, so the colours must keep the order of the four
    /// explosions.
    /// </summary>
    public enum InvaderColour { RED, GREEN, BLUE, YELLOW }

    public enum InvaderAnim
    {
        /// <summary>
        /// Each colour has four values in a row, so the remainder by 4 gives the variant: GREEN3 is
        /// 6, 6 % 4 is 2, and adding 1 makes it variant 3.
        /// </summary>
        RED1,        RED2,          RED3,         RED4,
        GREEN1,      GREEN2,        GREEN3,       GREEN4,
        BLUE1,       BLUE2,         BLUE3,        BLUE4,
        YELLOW1,     YELLOW2,       YELLOW3,      YELLOW4,
        /// <summary>
        /// The explosions start at 16 and come last, so a value below EXPLODE_RED is a living look.
        /// </summary>
        EXPLODE_RED, EXPLODE_GREEN, EXPLODE_BLUE, EXPLODE_YELLOW,
    }

    /// <summary>
    /// SetInvaderAnim replaces the alpha with kGlowAlpha, so only the hue matters here.
    /// </summary>
    private static Colour GlowOf(InvaderColour aColour) => aColour switch
    {
        InvaderColour.RED    => new(1,     0.52f, 0.52f),
        InvaderColour.GREEN  => new(0.6f,  1,     0.68f),
        InvaderColour.BLUE   => new(0.66f, 0.78f, 1),
        InvaderColour.YELLOW => new(1,     1,     0.68f),
        _                    => Colour.White,
    };
#pragma warning restore format
}
