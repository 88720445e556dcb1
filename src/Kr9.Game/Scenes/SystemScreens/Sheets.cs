using Kr9.Game.Scenes.Widgets;

namespace Kr9.Game.Scenes.SystemScreens;

/// <summary>The frame that the system's dialogs share.</summary>
internal static class Sheets
{
    public const float kMargin = 44;

    /// <summary>From a sheet's top edge to below its title.</summary>
    public const float kHeaderHeight = 124;

    private const float kButtonWidth = 340;

    extension(Canvas aScreen)
    {
        /// <summary>Veils the scene, and returns a titled panel in front of it.</summary>
        public UiObject Sheet(string aTitleKey, string aIcon, float aWidth, float aHeight)
        {
            aScreen.Child("Veil").Filling().Stretched(null, Theme.Night.WithAlpha(0.85f));
            var sheet = aScreen.Child("Sheet").Sized(aWidth, aHeight).Panel();
            sheet.Child("Icon").Docked(0, 1).At(kMargin, -34).Sized(56, 56).Picture(aIcon, Theme.Accent);
            sheet.Line("Title", 62, 72, kMargin + 76).Localised(aTitleKey, Theme.kTitleSize, aAlign: Align.Left);
            sheet.Line("Rule", kHeaderHeight - 16, 6, kMargin).Stretched(Theme.Art["rule"], Theme.Accent);
            return sheet;
        }

        public UiObject CloseButton(UiObject aSheet) =>
            aSheet.FooterButton("Close", 0).Button("TEXT_CLOSE", () => SystemLayer.Close(aScreen));
    }

    /// <summary>A mode's or skin's picture, captioned in its band: a mode's is bright and on top, a skin's dark and below.</summary>
    public static void Tile(this UiObject aObject, string aPicture, string aCaptionKey, float aHeight, float aTextSize)
    {
        var picture = Theme.Art[aPicture];
        aObject.Sized(aHeight * picture.Size.X / picture.Size.Y, aHeight).Picture(picture);
        var (bottom, ink) = aPicture.StartsWith("mode_", StringComparison.Ordinal) ? (0.83f, Theme.Night) : (0.025f, Colour.White);
        aObject.Child("Caption").Spanning(0.08f, bottom, 0.92f, bottom + 0.16f).Localised(aCaptionKey, aTextSize, ink);
    }

    /// <summary>The place of a button along a sheet's bottom edge.</summary>
    public static UiObject FooterButton(this UiObject aSheet, string aName, float aX) =>
        aSheet.Child(aName).Docked(0.5f, 0).At(aX, 32).Sized(kButtonWidth, Theme.kButtonHeight);
}
