/*
 * Dresses empty tiles as game modes or skins and connects them to the components that run them.
 * Game and Skin follow the same path: create the component with its mode and reveal mask, put it
 * on the tile with its click handler, then create the labels and pictures and store them in the
 * component's fields. Both end in Lock, which adds the parts that the two kinds share through
 * UnlockTile.
 */
using Kr9.Game.Scenes.Widgets;

namespace Kr9.Game.Scenes.FrontEnd;

/// <summary>The faces of the tiles in the mode list.</summary>
internal static class ModeTiles
{
    /// <summary>The name on a banner, a scene, and below it either the price or the high score and a call to start.</summary>
    public static UiObject Game(UiObject aTile, GameData.GAME_MODE aMode, GameData.GAME_MODE aRevealedBy)
    {
        // A mode's own flag is added to its mask, so owning the mode itself also ends the mystery:
        // BONUS gets CLASSIC | TURBO | BONUS. The text key comes from the enum member's name, as
        // in TEXT_ARCADE, so renaming a member changes the key.
        var mode = new ComponentGameMode
        {
            myGameMode = aMode,
            myIsAMsteryUntilThisGameModeIsUnlocked = aRevealedBy | aMode,
            myLocalizedTextString = $"TEXT_{aMode}",
        };
        // The tile's object name doubles as the art name, "Arcade" giving mode_arcade, so it can't
        // be renamed freely.
        aTile.Picture($"mode_{aTile.Name.ToLowerInvariant()}").Element.With(mode).Pressable(mode.OnClicked);

        mode.myNameText = aTile.Line("Name", 30, 48, aMargin: 30).Text("", 40, Theme.Navy);
        var record = aTile.Line("Record", 256, 32, aMargin: 22);
        mode.myHighScoreStringText = record.Child("Caption").Spanning(0, 0, 0.56f, 1).Localised("TEXT_HIGH_SCORE", 22, Theme.Mist, Align.Left);
        mode.myHighScoreNumberText = record.Child("Score").Spanning(0.58f, 0, 1, 1).Text("", Theme.kSmallSize, aAlign: Align.Right);
        mode.myStartText = aTile.Line("Start", 295, 40, aMargin: 36).Localised("TEXT_START", 34, Theme.Gold);
        Lock(aTile, mode, aTile.Child("Price").At(14, -114).Sized(196, 52), 42);
        return aTile;
    }

    /// <summary>A fight in that skin, and below it the name and either the price or a tick.</summary>
    public static UiObject Skin(UiObject aTile, string aLook, GameData.VISUAL_MODE aMode, GameData.VISUAL_MODE aRevealedBy)
    {
        // Both sprites are looked up now, and the component holds the two so that it can show
        // either. One look yields two names: "green_screen" gives preview_green_screen here and
        // TEXT_SKIN_GREEN_SCREEN for the caption.
        var mode = new ComponentVisualMode
        {
            myVisualMode = aMode,
            myIsAMsteryUntilThisVisualModeIsUnlocked = aRevealedBy | aMode,
            myVisualSprite = Theme.Art[$"preview_{aLook}"],
            myMysterySprite = Theme.Art["mystery"],
        };
        aTile.Picture(mode.myVisualSprite).Element.With(mode).Pressable(mode.OnClicked);

        var strip = aTile.Line("Strip", 291, 48, aMargin: 22);
        mode.myNameText = strip.Child("Name").Spanning(0, 0, 0.62f, 1).Localised($"TEXT_SKIN_{aLook.ToUpperInvariant()}", aAlign: Align.Left);
        mode.myTick = strip.Child("Tick").Docked(1, 0.5f).At(-8, 0).Sized(48, 48).Picture("tick").Object;
        Lock(aTile, mode, strip.Child("Price").Docked(1, 0.5f).Sized(138, 36), 30);
        return aTile;
    }

    /// <summary>
    /// The price tag comes from the caller because its place differs: a game has it in the tile
    /// itself, a skin inside the strip along the bottom.
    /// </summary>
    private static void Lock(UiObject aTile, UnlockTile aMode, UiObject aPriceTag, float aPriceSize)
    {
        aMode.myLockImage = aTile.Child("Lock").At(0, 16).Picture("lock");
        (aMode.myCoinImage, aMode.myPriceText) = aPriceTag.Price(aPriceSize);
    }
}
