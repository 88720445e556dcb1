/*
 * Builds the screen shown after a level: streaks behind, then a column with title, portrait,
 * points, balance and messages. The parts are handed to an EndOfLevel component, which is added
 * last because it needs them all. The coin and balance label are also given to a
 * ComponentCoinsTotal when the coin system is on.
 */
using Kr9.Game.FrontEnd;
using Kr9.Game.Scenes.Widgets;

namespace Kr9.Game.Scenes.Game;

/// <summary>An alien's portrait over the level's points, which run down into the balance.</summary>
internal static class EndOfLevelLayout
{
    public static UiObject Build(Canvas aCanvas, Skin aSkin)
    {
        var screen = aCanvas.GameScreen("End of level", aSkin, aDimming: 0.35f);
        var streaks = screen.Child("Streaks").Filling();
        // A skin without an ink of its own gets white, which leaves the picture's colours as
        // drawn.
        var rushingStars = new RawImage { Texture = Assets.Sheet("overlays")["overlay_streaks"].Texture, Colour = aSkin.Ink ?? Colour.White };
        // The inner Add puts the image on the object and returns it, so the image is there before
        // the component that takes it.
        streaks.Add(new BackgroundCanvas(streaks.Add(rushingStars)));

        var column = screen.Child("Column").Sized(1280, Canvas.kHeight);
        column.Line("Title", 130, 120).Localised("TEXT_LEVEL_COMPLETE", 92).Inked(aSkin, aSkin.Accent);
        var portrait = column.Child("Alien").At(0, 160).Sized(360, 312).With(new Image { KeepsAspect = true }, new Animator());
        var points = column.Child("Points").At(0, -70).Sized(520, 70);

        // Wide enough for a seven-figure balance in the blockiest font.
        var tally = column.Child("Tally").At(0, -190).Sized(820, 140).Panel(aSkin.Art["panel"], aSkin.Tint);
        var balance = tally.Child("Balance").Docked(1, 0.5f).At(-40, 0).Sized(600, 70).Text("", 64, aAlign: Align.Right).Inked(aSkin, Theme.Gold);
        var glow = tally.Child("Coin glow").Anchored(0, 0.5f).At(88, 0).Sized(260, 260).Picture(aSkin.Art["glow_full"]);
        var coin = tally.Child("Coin").Anchored(0, 0.5f).At(88, 0).Sized(76, 76).Add(new Image());
        // The tally is built either way, because EndOfLevel below is given its coin and balance
        // label even without a coin system. Only the counting component is left out then, and the
        // panel is hidden.
        if (ConfigManager.useCoinSystem())
        {
            tally.Add(new ComponentCoinsTotal { myNumCoinsText = balance, _coinObject = coin.Object, _coinGlowObject = glow });
        }
        else
        {
            tally.SetActive(false);
        }

        screen.Add(new EndOfLevel
        {
            myInvaderImage = portrait.Require<Image>(),
            myAnimator = portrait.Require<Animator>(),
            myCoinsImage = coin,
            myCoinsNumberText = balance,
            myLevelPointsText = points.Child("Name").Spanning(0, 0, 0.5f, 1).Localised("TEXT_POINTS", 44, aAlign: Align.Left).Inked(aSkin, aSkin.Accent),
            myPointsNumberText = points.Child("Number").Spanning(0.52f, 0, 1, 1).Text("", 56, aAlign: Align.Right).Inked(aSkin, Colour.White),
            _nextFreeLifeLocalisedText = "TEXT_NEXT_FREE_LIFE",
            _endOfLevelMessage = column.Line("Next life", 860, 60).Text("", 38).Inked(aSkin, Theme.Mist),
            myGetReadyText = column.Line("Get ready", 965, 100).Localised("TEXT_GET_READY", 72).Inked(aSkin, Theme.Green),
        });
        return screen;
    }
}
