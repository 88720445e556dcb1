/*
 * Builds an advert from a backdrop, a parade of invaders, a poster and a footer. The showing's
 * number picks the card, which supplies the art, texts and colour. Footer attaches an AdvertTimer,
 * which moves the showing on and updates the progress bar, status and close button made here.
 * Closing goes through AdShowing.TryClose, which decides whether the screen may go.
 */
using Kr9.Game.Scenes.Widgets;
using Kr9.Services.Ads;

namespace Kr9.Game.Scenes.SystemScreens;

/// <summary>A house advert: a full-screen card about one of the game's own modes or skins.</summary>
internal static class AdvertCard
{
    /// <summary>
    /// The two kinds of card. Each is a text key as well, which Poster hands to the picture's tile.
    /// </summary>
    private const string kSkin = "TEXT_VISUAL_MODES";
    private const string kMode = "TEXT_GAME_MODES";
    private const float kPictureHeight = 486;
    private const float kTextWidth = 600;
    private const float kFooterHeight = 150;
    private const int kParadeLength = 8;

    private static readonly string[] s_parade = ["moth_red", "beetle_green", "lantern_blue", "mantis_yellow"];

#pragma warning disable format
    private static readonly Card[] s_cards =
    [
        new(kSkin, "TEXT_SKIN_NEON",   "TEXT_AD_NEON",    "preview_neon",   "neon",   "Neon/bg_neon01",      Theme.Purple),
        new(kMode, "TEXT_TURBO",       "TEXT_AD_TURBO",   "mode_turbo",     "retro",  "Retro/bg_retro_03",   Theme.Red),
        new(kSkin, "TEXT_SKIN_DOODLE", "TEXT_AD_DOODLE",  "preview_doodle", "doodle", "Doodle/bg_doodle01",  Theme.Blue),
        new(kMode, "TEXT_BONUS",       "TEXT_AD_BONUS",   "mode_bonus",     "retro",  "Retro/bg_retro_SP01", Theme.Gold),
        new(kSkin, "TEXT_SKIN_TECH",   "TEXT_AD_TECH",    "preview_tech",   "tech",   "Tech/bg_tech_01",     Theme.Accent),
        new(kMode, "TEXT_CLASSIC",     "TEXT_AD_CLASSIC", "mode_classic",   "retro",  "Retro/bg_retro_02",   Theme.Green),
    ];
#pragma warning restore format

    public static void Build(Canvas aScreen, AdShowing aShowing)
    {
        // Goes round the cards: with six of them, showing 7 gets index 1, the turbo card. The
        // number must not be negative, as the remainder would be too.
        var card = s_cards[aShowing.Number % s_cards.Length];
        Backdrop(aScreen, card);
        Parade(aScreen.Child("Parade").Anchored(0.5f, 0.87f), Assets.Sheet(card.Sheet));
        Poster(aScreen.Child("Poster").At(0, -25).Sized(Theme.kColumnWidth, kPictureHeight + 2 * Sheets.kMargin).Panel(), card);
        Footer(aScreen, aShowing, card.Colour);
    }

    private static void Backdrop(Canvas aScreen, Card aCard)
    {
        // As wide as the widest view, so that it covers the game whatever the window does meanwhile.
        const float kWidth = Canvas.kHeight * 21 / 9;
        var picture = Assets.Texture($"Backgrounds/{aCard.Background}.webp");
        // Keeps the picture's proportions unless that would leave it lower than the canvas. A 16:9
        // picture comes out at 21/9 * 9/16 = 1.3125 times the canvas height; one wider than 21:9
        // is stretched to the full height.
        var height = MathF.Max(Canvas.kHeight, kWidth * picture.Size.Y / picture.Size.X);
        aScreen.Child("Backdrop").Sized(kWidth, height).Add(new RawImage { Texture = picture });
    }

    private static void Parade(UiObject aParade, SpriteSheet aSheet)
    {
        const float kSpacing = 150;
        const float kSway = 70;
        const float kMarchTime = 5;
        const float kFlapTime = 0.7f;

        // The time runs from 0 to 1 over the clip, so the row is at 70 after a quarter, at -70
        // after three quarters and back at 0 at the end, where the loop restarts without a jump.
        // Moving the parent carries the invaders along.
        var march = new AnimationState("March", kMarchTime, Loops: true, (_, time) => aParade.At(kSway * float.SinPi(2 * time), 0));
        aParade.Add(new Animator { Controller = new() { { march.Name, march } } });
        for (var i = 0; i < kParadeLength; i++)
        {
            // Eight places take the four kinds twice over, centred on the parent: (i - 3.5) * 150
            // runs from -525 to 525. The division by 2f matters, as whole numbers would give 3 and
            // shift the row by 75.
            var flap = AnimationState.Flipbook("Flap", kFlapTime, aLoops: true, aSheet.Frames($"invader_{s_parade[i % s_parade.Length]}"));
            aParade.Child("Invader").At((i - (kParadeLength - 1) / 2f) * kSpacing, 0).Sized(124, 124)
                .With(new Image { KeepsAspect = true }, new Animator { Controller = new() { { flap.Name, flap } } });
        }
    }

    private static void Poster(UiObject aPoster, Card aCard)
    {
        aPoster.Child("Picture").Anchored(0.265f, 0.5f).Tile(aCard.Picture, aCard.Kind, kPictureHeight, Theme.kButtonSize);

        UiObject Line(string aName, float aY, float aHeight) =>
            aPoster.Child(aName).Docked(1, 0.5f).At(-Sheets.kMargin, aY).Sized(kTextWidth, aHeight);

        Line("Glow", 115, 300).Stretched(Theme.Art["glow"], aCard.Colour.WithAlpha(0.3f));
        Line("Title", 115, 140).Localised(aCard.Title, 120, aCard.Colour);
        Line("Rule", 25, 6).Stretched(Theme.Art["rule"], aCard.Colour);
        Line("Pitch", -100, 200).Localised(aCard.Pitch, 46).Wrapped();
    }

    private static void Footer(Canvas aScreen, AdShowing aShowing, Colour aColour)
    {
        var footer = aScreen.Child("Footer").Spanning(0, 0, 1, 0).Pivoted(0.5f, 0).Sized(0, kFooterHeight);
        footer.Stretched(null, Theme.Night.WithAlpha(0.94f));
        var progress = footer.Line("Progress", 0, 8, aMargin: 0).Stretched(null, aColour);

        var column = footer.Child("Column").Sized(Theme.kColumnWidth, Theme.kButtonHeight);
        column.Child("Logo").Docked(0, 0.5f).Sized(311, 100).Picture("logo");
        var status = column.Child("Status").At(-30, 0).Sized(620, 60).Text("", 42);
        // The group lets AdvertTimer fade the button as a whole, and the Require below needs it to
        // be there.
        var close = column.Child("Close").Docked(1, 0.5f).Sized(340, Theme.kButtonHeight).With(new UiGroup());
        close.BlankButton(Close, Theme.Primary);
        // Empty at first, like the status: AdvertTimer writes both texts when it is activated.
        var caption = close.Child("Caption").Filling(22, 6).Text("", Theme.kButtonSize);

        aScreen.Add(new AdvertTimer(aShowing, progress, status, caption, close.Require<UiGroup>()));
        aScreen.Focus(close, close, [close]);

        void Close()
        {
            // The button can be pressed during the wait, when it is only dimmed. A refusal leaves
            // the screen as it is.
            if (aShowing.TryClose())
            {
                SystemLayer.Close(aScreen);
            }
        }
    }

    private sealed record Card(string Kind, string Title, string Pitch, string Picture, string Sheet, string Background, Colour Colour);
}
