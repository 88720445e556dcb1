/*
 * Lays out a grid with one cell for each entry of s_entries and a hint in the cell after them.
 * Build asks the record which achievements are earned, once for the count in the corner and again
 * for each cell, and leaves the drawing of a cell to Fill. The record is read only while the sheet
 * is built, so an achievement earned later does not show until it is built again.
 */
using Kr9.Game.Scenes.Widgets;
using Kr9.Services.Games;
using static Kr9.Game.Data.SaveData.AchievementFlags;

namespace Kr9.Game.Scenes.SystemScreens;

/// <summary>All the achievements on one page, with those that the player has earned lit up.</summary>
internal static class AchievementsSheet
{
    private const int kColumns = 2;

    private static readonly Vector2 s_cell = new(636, 112);
    /// <summary>
    /// The step from one cell's corner to the next: 112 + 12 = 124 down, and the cell's width plus
    /// the theme's gap across.
    /// </summary>
    private static readonly Vector2 s_pitch = s_cell + new Vector2(Theme.kGap, 12);

#pragma warning disable format
    /// <summary>
    /// The order here is the order on the page, left to right and then down. The text keys cannot
    /// be worked out from the flags: METERORITE_SURVIVOR goes with TEXT_ACH_METEORITE_SURVIVOR.
    /// </summary>
    private static readonly Entry[] s_entries =
    [
        new(FIRST_BLOOD,         "TEXT_ACH_FIRST_BLOOD",        "TEXT_ACH_FIRST_BLOOD_DESC",        "ui",    "moth_0"),
        new(LIFE_IS_LIFE,        "TEXT_ACH_LIFE_IS_LIFE",       "TEXT_ACH_LIFE_IS_LIFE_DESC",       "ui",    "ship"),
        new(BEGINNERS_LUCK,      "TEXT_ACH_BEGINNERS_LUCK",     "TEXT_ACH_BEGINNERS_LUCK_DESC",     "ui",    "beetle_0"),
        new(SHARP_SHOOTER,       "TEXT_ACH_SHARP_SHOOTER",      "TEXT_ACH_SHARP_SHOOTER_DESC",      "ui",    "mantis_0"),
        new(METERORITE_SURVIVOR, "TEXT_ACH_METEORITE_SURVIVOR", "TEXT_ACH_METEORITE_SURVIVOR_DESC", "retro", "asteroid_med1"),
        new(METEROR_REVENGE,     "TEXT_ACH_METEOR_REVENGE",     "TEXT_ACH_METEOR_REVENGE_DESC",     "tech",  "asteroid_med2"),
        new(LIVE_TO_TELL,        "TEXT_ACH_LIVE_TO_TELL",       "TEXT_ACH_LIVE_TO_TELL_DESC",       "neon",  "saucer_0"),
        new(SAUCER_KING,         "TEXT_ACH_SAUCER_KING",        "TEXT_ACH_SAUCER_KING_DESC",        "tech",  "saucer_0"),
        new(HIGH_SCORER,         "TEXT_ACH_HIGH_SCORER",        "TEXT_ACH_HIGH_SCORER_DESC",        "ui",    "coin"),
        new(RECORD_BREAKER,      "TEXT_ACH_RECORD_BREAKER",     "TEXT_ACH_RECORD_BREAKER_DESC",     "ui",    "rate_game"),
        new(MOTHERSHIP,          "TEXT_ACH_MOTHERSHIP",         "TEXT_ACH_MOTHERSHIP_DESC",         "ui",    "saucer_0"),
    ];
#pragma warning restore format

    public static void Build(Canvas aScreen, GamesRecord aRecord)
    {
        var sheet = aScreen.Sheet("TEXT_ACHIEVEMENTS", "icon_achievements", Theme.kColumnWidth, 1020);
        sheet.Child("Count").Docked(1, 1).At(-Sheets.kMargin, -34).Sized(220, 56)
            .Text($"{s_entries.Count(IsEarned)} / {s_entries.Length}", 44, Theme.Gold, Align.Right);

        foreach (var (index, entry) in s_entries.Index())
        {
            Fill(Cell(entry.Flag.ToString(), index), entry, IsEarned(entry));
        }

        // Takes the index after the last entry: with eleven entries that is 11, the right-hand
        // cell of the sixth row. One more entry would push the hint down to a seventh.
        Cell("Hint", s_entries.Length).Localised("TEXT_ACH_HINT", Theme.kSmallSize, Theme.Mist).Wrapped();
        var close = aScreen.CloseButton(sheet);
        aScreen.Focus(close, close, [close]);

        // The ! checks nothing at run time, so each flag in the table must have an id in
        // SocialManager.
        bool IsEarned(Entry aEntry) => aRecord.Achievements.ContainsKey(SocialManager.IdOf(aEntry.Flag)!);

        // Index 5 gives column 5 % 2 = 1 and row 5 / 2 = 2, so its cell is one pitch to the right
        // of the first and 248 below it. The row must be divided out in whole numbers, or
        // neighbours would stand at different heights.
        UiObject Cell(string aName, int aIndex) => sheet.Child(aName).Docked(0, 1).Sized(s_cell.X, s_cell.Y)
            .At(Sheets.kMargin + aIndex % kColumns * s_pitch.X, -Sheets.kHeaderHeight - 12 - aIndex / kColumns * s_pitch.Y);
    }

    private static void Fill(UiObject aCell, Entry aEntry, bool aIsEarned)
    {
        aCell.Panel(Theme.Art[aIsEarned ? "card_rest" : "well"]);
        aCell.Child("Badge").Docked(0, 0.5f).At(Theme.kGap, 0).Sized(92, 80)
            .Picture(Assets.Sheet(aEntry.Sheet)[aEntry.Badge], aIsEarned ? Colour.White : Colour.Grey(0.6f, 0.45f));
        aCell.Child("Name").Docked(0, 0.5f).At(130, 24).Sized(420, 42)
            .Localised(aEntry.Name, Theme.kBodySize, aIsEarned ? Theme.Gold : Colour.White, Align.Left);
        aCell.Child("Task").Docked(0, 0.5f).At(130, -22).Sized(420, 56).Localised(aEntry.Task, 24, Theme.Mist, Align.Left).Wrapped();
        aCell.Child(aIsEarned ? "Earned" : "Locked").Docked(1, 0.5f).At(-Theme.kGap, 0).Sized(52, 52)
            .Picture(aIsEarned ? "tick" : "lock", aIsEarned ? Colour.White : Colour.Grey(0.7f, 0.4f));
    }

    /// <summary>
    /// Name and Task are text keys. Badge is a sprite's name within Sheet, so both are needed:
    /// saucer_0 is taken from three different sheets.
    /// </summary>
    private sealed record Entry(SaveData.AchievementFlags Flag, string Name, string Task, string Sheet, string Badge);
}
