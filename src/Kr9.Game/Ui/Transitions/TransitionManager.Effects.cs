/*
 * Turns an effect into running quads. StartQuads asks EntriesOf for the rows of myTransitions that
 * make up the effect and starts one quad for each, while CUSTOM builds a grid of cells in code
 * instead. Both ways end in StartQuad, which hands the quad its anchors, time and colour. The
 * alpha formula is shared by all running quads and is set here before they start, replacing
 * whatever SetAlphaFormula chose.
 */
using static Kr9.Game.Ui.TransitionManager.TransitionEntry;

namespace Kr9.Game.Ui;

public sealed partial class TransitionManager
{
    private const int kGridColumns = 64;

    /// <summary>By <see cref="TransitionEntry"/>.</summary>
#pragma warning disable format
    public static readonly IReadOnlyList<TransitionData> myTransitions =
    [
        //  lower left from  ...to            upper right from ...to            alpha
        new(new(0,    0   ), new(0,    0   ), new(1,    1   ), new(1,    1   ), new(0, 1)), // ENTRY_FADE
        new(new(1,    0   ), new(0,    0   ), new(1,    1   ), new(1,    1   ), new(1, 1)), // ENTRY_FILL_LEFT
        new(new(0,    0   ), new(0,    0   ), new(0,    1   ), new(1,    1   ), new(1, 1)), // ENTRY_FILL_RIGHT
        new(new(1,    0   ), new(0.5f, 0   ), new(1,    1   ), new(1,    1   ), new(1, 1)), // ENTRY_FILL_LEFT_TO_CENTRE
        new(new(0,    0   ), new(0,    0   ), new(0,    1   ), new(0.5f, 1   ), new(1, 1)), // ENTRY_FILL_RIGHT_TO_CENTRE
        new(new(0,    1   ), new(0,    0   ), new(1,    1   ), new(1,    1   ), new(1, 1)), // ENTRY_FILL_DOWN
        new(new(0,    0   ), new(0,    0   ), new(1,    0   ), new(1,    1   ), new(1, 1)), // ENTRY_FILL_UP
        new(new(0,    1   ), new(0,    0.5f), new(1,    1   ), new(1,    1   ), new(1, 1)), // ENTRY_FILL_FROM_TOP_TO_CENTRE
        new(new(0,    0   ), new(0,    0   ), new(1,    0   ), new(1,    0.5f), new(1, 1)), // ENTRY_FILL_FROM_BOTTOM_TO_CENTRE
        new(new(0.5f, 0.5f), new(0,    0   ), new(0.5f, 0.5f), new(1,    1   ), new(1, 1)), // ENTRY_BOX
        new(new(1,    0   ), new(0,    0   ), new(1,    0.5f), new(1,    0.5f), new(1, 1)), // ENTRY_SPLIT_LEFT
        new(new(0,    0.5f), new(0,    0.5f), new(0,    1   ), new(1,    1   ), new(1, 1)), // ENTRY_SPLIT_RIGHT
        new(new(0,    1   ), new(0,    0   ), new(0.5f, 1   ), new(0.5f, 1   ), new(1, 1)), // ENTRY_SPLIT_UP
        new(new(0.5f, 0   ), new(0.5f, 0   ), new(1,    0   ), new(1,    1   ), new(1, 1)), // ENTRY_SPLIT_DOWN
    ];
#pragma warning restore format

    /// <summary>
    /// The order matters: TransitionOut steps through these one by one and returns to FADE on
    /// reaching EFFECT_END, so a value placed before EFFECT_END joins the sequence and CUSTOM,
    /// behind it, runs only when asked for. A new effect also needs rows in EntriesOf; without them
    /// no quad starts, and none reports the cover as held.
    /// </summary>
    public enum Effect
    {
        FADE,
        FILL_LEFT,
        FILL_RIGHT,
        CURTAIN,
        FILL_DOWN,
        FILL_UP,
        LETTERBOX,
        BOX,
        SPLIT_HORIZONTAL,
        SPLIT_VERTICAL,
        EFFECT_END,
        CUSTOM,
    }

    /// <summary>
    /// Each value is cast to an index into myTransitions, so both lists must keep the same order.
    /// </summary>
    public enum TransitionEntry
    {
        ENTRY_FADE,
        ENTRY_FILL_LEFT,
        ENTRY_FILL_RIGHT,
        ENTRY_FILL_LEFT_TO_CENTRE,
        ENTRY_FILL_RIGHT_TO_CENTRE,
        ENTRY_FILL_DOWN,
        ENTRY_FILL_UP,
        ENTRY_FILL_FROM_TOP_TO_CENTRE,
        ENTRY_FILL_FROM_BOTTOM_TO_CENTRE,
        ENTRY_BOX,
        ENTRY_SPLIT_LEFT,
        ENTRY_SPLIT_RIGHT,
        ENTRY_SPLIT_UP,
        ENTRY_SPLIT_DOWN,
    }

    /// <summary>An uncovering plays its rows backwards, so a wipe uses its opposite's row to keep going the same way.</summary>
#pragma warning disable format
    private static TransitionEntry[] EntriesOf(Effect aEffect, bool aIsIn) => aEffect switch
    {
        Effect.FADE             => [ENTRY_FADE],
        Effect.FILL_LEFT        => [aIsIn ? ENTRY_FILL_LEFT  : ENTRY_FILL_RIGHT],
        Effect.FILL_RIGHT       => [aIsIn ? ENTRY_FILL_RIGHT : ENTRY_FILL_LEFT],
        Effect.FILL_DOWN        => [aIsIn ? ENTRY_FILL_DOWN  : ENTRY_FILL_UP],
        Effect.FILL_UP          => [aIsIn ? ENTRY_FILL_UP    : ENTRY_FILL_DOWN],
        Effect.CURTAIN          => [ENTRY_FILL_LEFT_TO_CENTRE, ENTRY_FILL_RIGHT_TO_CENTRE],
        Effect.LETTERBOX        => [ENTRY_FILL_FROM_TOP_TO_CENTRE, ENTRY_FILL_FROM_BOTTOM_TO_CENTRE],
        Effect.BOX              => [ENTRY_BOX],
        Effect.SPLIT_HORIZONTAL => [ENTRY_SPLIT_LEFT, ENTRY_SPLIT_RIGHT],
        Effect.SPLIT_VERTICAL   => [ENTRY_SPLIT_UP, ENTRY_SPLIT_DOWN],
        _                       => [],
    };
#pragma warning restore format

    private void StartQuads(Effect aEffect, float aTime, bool aIsIn)
    {
        if (aEffect == Effect.CUSTOM)
        {
            StartGrid(aTime, aIsIn);
            return;
        }

        foreach (var entry in EntriesOf(aEffect, aIsIn))
        {
            // Only FADE changes opacity; the other rows stay solid and cover by moving their
            // anchors.
            m_AlphaFormula = aEffect == Effect.FADE ? AlphaFormula.FADE : AlphaFormula.SOLID;
            StartQuad(myTransitions[(int)entry], aTime, aIsIn);
        }
    }

    /// <summary>Square cells that flicker. They overlap by a pixel, so that no seam shows.</summary>
    private void StartGrid(float aTime, bool aIsIn)
    {
        m_AlphaFormula = AlphaFormula.RANDOM;
        // This replaces the caller's colour and stays set for later transitions, until InBlack or
        // SetColor changes it.
        m_colour = Colour.Black;
        // Each cell grows by half a pixel on every side, as a fraction of the canvas; two
        // neighbours together make up the overlap.
        var halfPixel = new Vector2(0.5f) / View.Size;
        // The height is scaled by the aspect ratio to make the cells square. A 960 by 640 view
        // gives cells of 1/64 by 1.5/64, which is 15 by 15 pixels.
        var cell = new Vector2(1, View.Size.X / View.Size.Y) / kGridColumns;
        // Rows go on until one would start at or above the top edge. In that view 43 rows start,
        // 2752 quads in all, and the last row reaches past the top.
        for (var row = 0; row * cell.Y < 1; row++)
        {
            for (var column = 0; column < kGridColumns; column++)
            {
                var corner = new Vector2(column, row) * cell;
                var (lowerLeft, upperRight) = (corner - halfPixel, corner + cell + halfPixel);
                // From and to are equal, so a cell keeps its place and only its opacity changes.
                StartQuad(new TransitionData(lowerLeft, lowerLeft, upperRight, upperRight, new Vector2(0, 1)), aTime, aIsIn);
            }
        }
    }

    /// <summary>
    /// The canvas must have been set first. The colour is passed by argument, so a later SetColor
    /// does not reach this quad. The routine belongs to the quad itself, which lets the quad stop
    /// it before being destroyed.
    /// </summary>
    private void StartQuad(TransitionData aData, float aTime, bool aIsIn)
    {
        var quad = transitionTemplate.Spawn(canvasObject);
        quad.StartRoutine(quad.StartIt(aData, aTime, aIsIn, m_colour));
    }

    /// <summary>Where a quad's two anchors start and end while it covers, as fractions of the canvas, y up.</summary>
    public readonly record struct TransitionData(Vector2 m_bl_from, Vector2 m_bl_to, Vector2 m_tr_from, Vector2 m_tr_to, Vector2 m_alpha);
}
