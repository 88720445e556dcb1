using Kr9.Game.Scenes.Widgets;

namespace Kr9.Game.Scenes.FrontEnd;

/// <summary>Small pieces that several menus share.</summary>
internal static class MenuParts
{
    extension(UiObject aParent)
    {
        /// <summary>A child as wide as the menus' column, hanging at a depth below the parent's top edge.</summary>
        public UiObject Band(string aName, float aDepth, float aHeight) =>
            aParent.Child(aName).Docked(0.5f, 1).At(0, -aDepth).Sized(Theme.kColumnWidth, aHeight);

        /// <summary>The name of a panel, in its top left corner.</summary>
        public UiObject Heading(string aKey)
        {
            aParent.Line("Heading", 36, 40, aMargin: 48).Localised(aKey, 30, Theme.Accent, Align.Left).Outlined();
            return aParent;
        }

        /// <summary>Fills the object with a coin and, beside it, a number that the caller writes.</summary>
        public (Image Coin, Label Amount) Price(float aTextSize)
        {
            var side = aParent.Size.Y;
            return (
                aParent.Child("Coin").Docked(0, 0.5f).Sized(side, side).Picture("coin"),
                aParent.Child("Amount").Filling(side / 2 + 5).At(side / 2 + 5, 0).Text("", aTextSize, Theme.Gold, Align.Left));
        }
    }
}
