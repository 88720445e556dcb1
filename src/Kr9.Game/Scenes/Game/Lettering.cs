using Kr9.Game.Scenes.Widgets;

namespace Kr9.Game.Scenes.Game;

/// <summary>Text and buttons in the hand of a skin.</summary>
internal static class Lettering
{
    extension(Label aLabel)
    {
        /// <summary>Shades the text from white down to a colour and gives it an edge. A skin of one ink overrules the shading.</summary>
        public Label Inked(Skin aSkin, Colour aColour, Gradient.UseType aUse = Gradient.UseType.GAME_UI)
        {
            aLabel.Object.Add(new Gradient(aUse) { GradientType = Gradient.Type.Vertical, EffectGradient = Shading(aColour) });

            // A skin has a font of its own only in English. The others are bold already, and more ink would clog them.
            return aSkin is { HasFinePen: true, Ink: { } ink } && LocalizedTextManager.Current == LocalizedTextManager.Language.ENGLISH
                ? aLabel.Outlined(ink, aWidth: aLabel.FontSize / 64)
                : aLabel.Outlined(aSkin.Shadow, aWidth: MathF.Max(aLabel.FontSize / 28, 1.5f));
        }
    }

    extension(UiObject aObject)
    {
        public UiObject SkinButton(Skin aSkin, string aKey, Action aOnClick, Sprite? aIcon = null) =>
            aObject.Button(aKey, aOnClick, aSkin.Button, aIcon).With(new UIButtonSetter());

        public Image Icon => aObject.Children.Single(child => child.Name == "Icon").Require<Image>();

        /// <summary>A screen over the dimmed playfield.</summary>
        public UiObject GameScreen(string aName, Skin aSkin, float aDimming) => aObject.OverlayScreen(aName, aSkin.Shadow.WithAlpha(aDimming));

        public UiObject SkinDialog(Skin aSkin, float aWidth, float aHeight) => aObject.Dialog(aWidth, aHeight, aSkin.Art["panel"], aSkin.Tint);
    }

    public static ColourGradient Shading(Colour aColour) => new((0.1f, aColour), (0.9f, Colour.Lerp(aColour, Colour.White, 0.8f)));
}
