using Kr9.Game.Scenes.Widgets;

namespace Kr9.Game.Scenes.Game;

/// <summary>One line across the top, above the saucer's lane, and the texts that come and go over the playfield.</summary>
internal static class HudLayout
{
    private const float kMargin = 24;
    private const float kTextSize = 38;

    /// <summary>
    /// In a skin of one ink, a saucer's points rise over its explosion in the same colour: only a heavy dark edge, in canvas
    /// units, keeps them apart from it.
    /// </summary>
    private const float kOneInkEdge = 4;

    /// <summary>The blocky font is wide: at this size an eight-figure score still fits its stretch of a 4:3 bar.</summary>
    private const float kPixelTextSize = 30;

    public static void Build(Canvas aCanvas, Skin aSkin, GameManager aGame)
    {
        var hud = aCanvas.Child("Hud").Filling();
        var shade = hud.Child("Game over shade").Filling().Inactive().Stretched(null);
        var bar = hud.Line("Bar", Hud.kBarHeight / 2 + 2, Hud.kBarHeight, kMargin);
        var score = Readout(bar, aSkin, "Score", 0, 0.33f, Colour.White);
        var best = Readout(bar, aSkin, "Hi", 0.35f, 0.63f, Theme.Gold);
        var timer = Readout(bar, aSkin, "Timer", 0.65f, 0.83f, Theme.Red);
        var pause = bar.Child("Pause").Docked(1, 0.5f).Sized(Hud.kBarHeight, Hud.kBarHeight).With(new Button(aGame.OnPausePressed));

        hud.Add(new Hud
        {
            Canvas = aCanvas,
            myGameOverBackgroundImage = shade,
            ScoreNameText = score.Name,
            ScoreNumberText = score.Number,
            HiScoreNameText = best.Name,
            HiScoreNumberText = best.Number,
            TimerNameText = timer.Name,
            TimerNumberText = timer.Number,
            myLivesShipImage = bar.Child("Life").Anchored(1, 0.5f).At(-190, 0).Sized(60, 50).Add(new Image { KeepsAspect = true }),
            myLivesText = bar.Child("Lives").Anchored(1, 0.5f).At(-122, 0).Sized(64, Hud.kBarHeight).Text("", kTextSize)
                .Inked(aSkin, Colour.White, Gradient.UseType.HUD),
            myPauseButton = pause,
            myPauseImage = pause.Child("Icon").Filling(6, 6).Add(new Image()),
            myLevelIntroText = Banner(hud, aSkin),
            myInfoTextTemplate = new Template<InfoText>(parent => FloatingText(parent, aSkin)),
        });
    }

    /// <summary>A name with its number right behind it, in a stretch of the bar.</summary>
    private static (Label Name, Label Number) Readout(UiObject aBar, Skin aSkin, string aName, float aLeft, float aRight, Colour aColour)
    {
        var size = FontPicker.WritesInPixels ? kPixelTextSize : kTextSize;
        var group = aBar.Child(aName).Spanning(aLeft, 0, aRight, 1).Inactive();
        var name = group.Child("Name").Spanning(0, 0, 0.6f, 1).Text("", size * 0.8f, aAlign: Align.Left);
        var number = group.Child("Number").Filling().Text("", size, aAlign: Align.Left);
        number.Object.Add(new FollowsLabel(name));
        return (name.Inked(aSkin, aSkin.Accent, Gradient.UseType.HUD), number.Inked(aSkin, aColour, Gradient.UseType.HUD));
    }

    private static LevelIntoText Banner(UiObject aHud, Skin aSkin)
    {
        var banner = aHud.Child("Banner").At(0, 60).Sized(1280, 180).With(new UiGroup());

        // Edged in every skin, because it lies across the formation.
        banner.Text("", 120).Inked(aSkin with { HasFinePen = false }, aSkin.Accent);
        banner.Add(new Animator()).Controller = new()
        {
            { "Level", TextClips.Announce("Level", 1.9f, aSkin.Accent) },
            { "MeteorStorm", TextClips.Warn("MeteorStorm", Colour.Hex(0xFF8A2A)) },
            { "SaucerAttack", TextClips.Warn("SaucerAttack", Theme.Purple) },
            { "GameOver", TextClips.Announce("GameOver", 3.1f, Theme.Red) },
        };
        return banner.Add(new LevelIntoText());
    }

    private static InfoText FloatingText(SceneObject? aHud, Skin aSkin)
    {
        var text = new UiObject("Info text", aHud).With(new UiGroup());
        var label = text.Text("", 44).Inked(aSkin, Colour.White);
        if (aSkin is { Ink: not null, HasFinePen: false })
        {
            label.Object.Require<Outline>().Width = kOneInkEdge;
        }

        text.Add(new Animator()).Controller = new() { { "Pickup", TextClips.Pop("Pickup", 1.2f) }, { "Points", TextClips.Pop("Points", 0.9f) } };
        return text.Add(new InfoText { PickupGradient = Lettering.Shading(aSkin.Accent), PointsGradient = Lettering.Shading(Theme.Gold) });
    }
}
