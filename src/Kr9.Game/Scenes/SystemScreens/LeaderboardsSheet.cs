/*
 * Lines up a board for each game mode, with a picture and title above the scores of that mode's
 * leaderboard. Build pairs the modes with the leaderboards' ids, and Scores fills one board from
 * the record or says that there are no scores. The record is read only while the sheet is built.
 */
using System.Globalization;
using Kr9.Game.Scenes.Widgets;
using Kr9.Services.Games;

namespace Kr9.Game.Scenes.SystemScreens;

/// <summary>The four game modes side by side, each with the player's best scores and their days.</summary>
internal static class LeaderboardsSheet
{
    private const float kBoardWidth = 308;
    private const float kBoardHeight = 740;
    private const float kFirstScoreDepth = 350;
    private const float kScorePitch = 84;

    // In the order of SocialManager.LeaderboardIndex.
    private static readonly (string Name, string Title, string Picture)[] s_boards =
    [
        ("Arcade", "TEXT_ARCADE", "mode_arcade"),
        ("Classic", "TEXT_CLASSIC", "mode_classic"),
        ("Turbo", "TEXT_TURBO", "mode_turbo"),
        ("Bonus", "TEXT_BONUS", "mode_bonus"),
    ];

    public static void Build(Canvas aScreen, GamesRecord aRecord)
    {
        var sheet = aScreen.Sheet("TEXT_LEADERBOARDS", "icon_leaderboards", Theme.kColumnWidth, 1020);
        // The offset is to the middle of the row, hence half a board's height: it leaves 12
        // between the header and the boards' top edges.
        var row = sheet.Child("Boards").Anchored(0.5f, 1).At(0, -Sheets.kHeaderHeight - 12 - kBoardHeight / 2).Row();
        // Zip pairs by position and stops at the end of the shorter list, so a mode without an id,
        // or an id without a mode, gets no board.
        foreach (var ((name, title, picture), id) in s_boards.Zip(SocialManager.s_leaderboards))
        {
            var board = row.Child(name).Sized(kBoardWidth, kBoardHeight).Panel(Theme.Art["well"]);
            board.Child("Picture").Docked(0.5f, 1).At(0, -12).Tile(picture, title, aHeight: 288, Theme.kBodySize);
            Scores(board, aRecord.ScoresOf(id));
        }

        var close = aScreen.CloseButton(sheet);
        aScreen.Focus(close, close, [close]);
    }

    private static void Scores(UiObject aBoard, IReadOnlyList<RankedScore> aScores)
    {
        // No return is needed, as the loop below does nothing without scores. The message goes at
        // 350 + 84 = 434, the second score's place.
        if (aScores.Count == 0)
        {
            aBoard.Line("None", kFirstScoreDepth + kScorePitch, 90).Localised("TEXT_NO_SCORES", Theme.kSmallSize, Theme.Mist).Wrapped();
        }

        // The scores keep the order they come in, so the best must be first: it gets rank 1 and
        // the gold ink. Those past the limit are dropped.
        foreach (var (index, (score, day)) in aScores.Take(GamesRecord.kScoresPerLeaderboard).Index())
        {
            var ink = index == 0 ? Theme.Gold : Colour.White;
            var line = aBoard.Line($"Rank{index + 1}", kFirstScoreDepth + index * kScorePitch, 76, aMargin: 12)
                .Panel(Theme.Art["card_rest"]);
            line.Child("Rank").Docked(0, 0.5f).At(14, 0).Sized(44, 50).Text($"{index + 1}", Theme.kButtonSize, ink);
            line.Child("Score").Docked(1, 0.5f).At(-18, 11).Sized(196, 42).Text(score.Grouped(), Theme.kBodySize, ink, Align.Right);
            line.Child("Day").Docked(1, 0.5f).At(-18, -19).Sized(196, 26)
                .Text(day.ToString("O", CultureInfo.InvariantCulture), 20, Theme.Mist, Align.Right);
        }
    }
}
