/*
 * Builds the mode list screen, wires it to its ModelSelectScreen and hands the screen back. Two
 * tables, one of games and one of skins, drive the tiles: Build turns an entry into a Slot on a
 * Shelf, then passes that slot to ModeTiles for its face. Table order is both the order on screen
 * and the order of the focus rows. The screen component is added first because the header buttons
 * take its handlers, and the window gets its highlight last, once the tiles exist.
 */
using Kr9.Game.Scenes.Widgets;
using static Kr9.Game.Data.GameData;
using static Kr9.Game.Data.GameData.GAME_MODE;
using static Kr9.Game.Data.GameData.VISUAL_MODE;

namespace Kr9.Game.Scenes.FrontEnd;

/// <summary>A list of three shelves: the game modes, the first visual modes, and the rest of them in two rows.</summary>
internal static class ModeSelectLayout
{
    /// <summary>
    /// The content is taller than the view by kShelves - 1 pitches, 2 * 424 = 848, which lets the
    /// last shelf scroll up to the line where the first one rests. A further shelf needs this count
    /// raised to get there too.
    /// </summary>
    private const int kShelves = 3;
    /// <summary>
    /// Splits the skins between shelves and also cuts them into focus rows, so what is seen and
    /// what the focus walks stay in step. The column - 1 in Build centres a row of three and has to
    /// change with it.
    /// </summary>
    private const int kSkinsInRow = 3;

    /// <summary>From the top of one shelf to the top of the next.</summary>
    private const float kPitch = 424;

    /// <summary>A shelf rests this far below the list's top edge, which is the line that it snaps to.</summary>
    private const float kRestDepth = 20;

    private const float kTileHeight = 324;
    private const float kHeadingHeight = 66;

    // Each is a mystery until it, or one of the cheaper modes beside it, is owned. Both lists run from cheap to dear.
#pragma warning disable format
    private static readonly (string Name, GAME_MODE Mode, GAME_MODE RevealedBy)[] s_games =
    [
        ("Arcade",  ARCADE,  ARCADE),
        ("Classic", CLASSIC, ARCADE),
        ("Turbo",   TURBO,   ARCADE),
        ("Bonus",   BONUS,   CLASSIC | TURBO),
    ];

    /// <summary>
    /// An entry's position picks its shelf and column. Look goes into both the art name and the
    /// text key, so it follows their spelling and not the enum's: "cellophane" goes with CELOPHANE.
    /// </summary>
    private static readonly (string Name, string Look, VISUAL_MODE Mode, VISUAL_MODE RevealedBy)[] s_skins =
    [
        ("Retro",        "retro",         RETRO,         RETRO),
        ("Tech",         "tech",          TECH,          RETRO),
        ("Neon",         "neon",          NEON,          RETRO),
        ("GreenScreen",  "green_screen",  GREEN_SCREEN,  RETRO),
        ("Doodle",       "doodle",        DOODLE,        RETRO),
        ("Interlace",    "interlace",     INTERLACE,     TECH | NEON | GREEN_SCREEN | DOODLE),
        ("Cellophane",   "cellophane",    CELOPHANE,     NEON | GREEN_SCREEN | DOODLE | INTERLACE),
        ("Lcd",          "lcd",           LCD,           GREEN_SCREEN | DOODLE | INTERLACE | CELOPHANE),
        ("BrokenScreen", "broken_screen", BROKEN_SCREEN, DOODLE | INTERLACE | CELOPHANE | LCD),
    ];
#pragma warning restore format

    public static UiObject Build(UiObject aCanvas)
    {
        var screen = aCanvas.SlidingScreen("ModeSelect");
        var menu = screen.Add(new ModelSelectScreen());

        const float kViewHeight = Canvas.kHeight - Header.kHeight;
        var list = screen.Child("List").Spanning(0, 1, 1, 1).Pivoted(0.5f, 1).At(0, -Header.kHeight).Sized(0, kViewHeight);
        var content = list.Child("Content").Docked(0.5f, 1).Sized(Theme.kColumnWidth, kViewHeight + (kShelves - 1) * kPitch);
        var window = new ModeSelectWindow { myPositionSnapTarget = 1, mySnapInDragDirection = true };
        list.With(new Mask(), new ScrollView { Content = content }, window);

        var games = Shelf(content, 0, aRows: 1).Heading("TEXT_GAME_MODES");
        var firstSkins = Shelf(content, 1, aRows: 1).Heading("TEXT_VISUAL_MODES");
        var moreSkins = Shelf(content, 2, aRows: 2).Heading("TEXT_MORE_VISUAL_MODES");
        // Subtracting 1.5 centres exactly four tiles, at -504, -168, 168 and 504. A fifth game
        // would need another offset and a narrower pitch.
        UiObject[] gameTiles =
        [
            .. s_games.Select((game, i) => ModeTiles.Game(Slot(games, game.Name, i - 1.5f, 336, 0), game.Mode, game.RevealedBy)),
        ];
        var skinTiles = s_skins.Select((skin, i) =>
        {
            // Row 0 goes to the second shelf, and rows 1 and 2 become rows 0 and 1 of the third.
            // Doodle, i = 4, gives row 1 and column 1: the middle of that shelf's upper row.
            var (row, column) = int.DivRem(i, kSkinsInRow);
            var slot = Slot(row == 0 ? firstSkins : moreSkins, skin.Name, column - 1, 448, Math.Max(row - 1, 0));
            return ModeTiles.Skin(slot, skin.Look, skin.Mode, skin.RevealedBy);
        }).ToArray();

        var header = Header.Build(screen, menu.OnClickBack);
        header.Entitle("TEXT_SELECT_MODE");
        var upgrades = header.Tool("Upgrades", "icon_upgrade", menu.OnClickDailyFreeBonus);
        var options = header.Tool("Options", "icon_options", menu.OnClickOptionsButton);
        var store = header.Tool("Store", "icon_store", menu.OnClickStoreButton);
        (menu.myStoreIcon, menu.myCoinsObject) = (store, header.Tools.Coins());

        window.myHilight = screen.Focus(gameTiles[0], header.Back,
            [[header.Back, upgrades, options, store], gameTiles, .. skinTiles.Chunk(kSkinsInRow)]);
        return screen;
    }

    /// <summary>
    /// The index alone sets the depth: shelf tops lie at 20, 444 and 868. The height grows with
    /// aRows but the pitch does not, so a shelf of two rows has to be the last one.
    /// </summary>
    private static UiObject Shelf(UiObject aContent, int aIndex, int aRows) =>
        aContent.Band($"Shelf{aIndex}", kRestDepth + aIndex * kPitch, kHeadingHeight + aRows * (kTileHeight + Theme.kGap) + 8).Panel();

    /// <param name="aColumn">Tiles from the middle of the shelf.</param>
    private static UiObject Slot(UiObject aShelf, string aName, float aColumn, float aColumnPitch, int aRow) =>
        aShelf.Child(aName).Anchored(0.5f, 1).At(aColumn * aColumnPitch, -kHeadingHeight - kTileHeight / 2 - aRow * (kTileHeight + Theme.kGap));
}
