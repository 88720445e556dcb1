/*
 * Holds the background pictures and picks a set of them by visual mode. The field initialisers run
 * Set for each GameData instance, turning a tint, a path stem and some endings into BackgroundData
 * records. Both public getters go through BackgroundsFor, which pairs an invader set with a bonus
 * set, and take one half of the pair. They hand out the arrays themselves, not copies, so a caller
 * that writes to one changes it for later callers.
 */
using static OstrelEngine.Colour;

namespace Kr9.Game.Data;

public sealed partial class GameData
{
#pragma warning disable format
    private readonly BackgroundData[] s_retroInvaderBackgrounds      = Set(Grey(0.70f), "Retro/bg_retro_",     "01", "02", "03", "04", "05");
    private readonly BackgroundData[] s_retroBonusBackgrounds        = Set(Grey(0.66f), "Retro/bg_retro_SP",   "01", "02", "03", "04", "05");
    private readonly BackgroundData[] s_monochromeInvaderBackgrounds = Set(Grey(0.70f), "Black/bg_bw_",        "01", "02", "03", "04", "05");
    private readonly BackgroundData[] s_techInvaderBackgrounds       = Set(Grey(0.70f), "Tech/bg_tech_",       "01", "02", "03", "04", "05");
    private readonly BackgroundData[] s_techBonusBackgrounds         = Set(Grey(0.66f), "Tech/bg_tech_SP",     "01", "02", "03", "04", "05");
    /// <summary>
    /// Set keeps the order of the endings, so index 0 is picture 03 here, where the other numbered
    /// sets start at 01.
    /// </summary>
    private readonly BackgroundData[] s_doodleInvaderBackgrounds     = Set(Grey(0.70f), "Doodle/bg_doodle",    "03", "02", "04", "01", "05");
    private readonly BackgroundData[] s_doodleBonusBackgrounds       = Set(Grey(0.70f), "Doodle/bg_doodle_SP", "01", "02", "03", "04", "05");
    private readonly BackgroundData[] s_neonInvaderBackgrounds       = Set(Grey(0.70f), "Neon/bg_neon",        "01", "02", "03", "04", "05");
    private readonly BackgroundData[] s_neonBonusBackgrounds         = Set(Grey(0.70f), "Neon/bg_neon_SP",     "01", "02", "03", "04", "05");

    private readonly BackgroundData[] s_cellophaneBackgrounds = Set(White.WithAlpha(0.33f), "Special/", "COLOUR");
    private readonly BackgroundData[] s_blackBackground       = Set(White,                  "Special/", "black");
    private readonly BackgroundData[] s_greenBackground       = Set(White,                  "Special/", "GreenBG");
    /// <summary>
    /// Shares its picture with s_blackBackground and differs only in the tint, whose alpha is 0.01.
    /// </summary>
    private readonly BackgroundData[] s_lcdBackground         = Set(White.WithAlpha(0.01f), "Special/", "black");

    /// <summary>
    /// Matches single modes only. RETRO_PLUS, INTERLACE, both vector modes and any combination of
    /// flags fall through to black. BROKEN_SCREEN has no bonus set of its own and borrows the retro
    /// one.
    /// </summary>
    private (BackgroundData[] Invader, BackgroundData[] Bonus) BackgroundsFor(VISUAL_MODE aMode) => aMode switch
    {
        VISUAL_MODE.RETRO         => (s_retroInvaderBackgrounds,      s_retroBonusBackgrounds),
        VISUAL_MODE.TECH          => (s_techInvaderBackgrounds,       s_techBonusBackgrounds),
        VISUAL_MODE.NEON          => (s_neonInvaderBackgrounds,       s_neonBonusBackgrounds),
        VISUAL_MODE.DOODLE        => (s_doodleInvaderBackgrounds,     s_doodleBonusBackgrounds),
        VISUAL_MODE.CELOPHANE     => (s_cellophaneBackgrounds,        s_cellophaneBackgrounds),
        VISUAL_MODE.LCD           => (s_lcdBackground,                s_lcdBackground),
        VISUAL_MODE.GREEN_SCREEN  => (s_greenBackground,              s_greenBackground),
        VISUAL_MODE.BROKEN_SCREEN => (s_monochromeInvaderBackgrounds, s_retroBonusBackgrounds),
        _                         => (s_blackBackground,              s_blackBackground),
    };
#pragma warning restore format

    public BackgroundData[] GetInvaderBackgroundForVisualMode(VISUAL_MODE aMode) => BackgroundsFor(aMode).Invader;

    public BackgroundData[] GetBonusBackgroundForVisualMode(VISUAL_MODE aMode) => BackgroundsFor(aMode).Bonus;

    /// <summary>
    /// The ending is joined straight to the stem, so any separator must be part of the stem:
    /// "Retro/bg_retro_" with "01" gives "Backgrounds/Retro/bg_retro_01", while "Neon/bg_neon"
    /// gives "Backgrounds/Neon/bg_neon01".
    /// </summary>
    private static BackgroundData[] Set(Colour aTint, string aStem, params string[] aEndings) =>
        [.. aEndings.Select(ending => new BackgroundData($"Backgrounds/{aStem}{ending}", aTint))];

    /// <summary>A background picture, by its path in the content, and the tint it is drawn with.</summary>
    public sealed record BackgroundData(string myName, Colour myColour);
}
