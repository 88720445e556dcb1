namespace Kr9.Game.Scenes.Widgets;

/// <summary>Puts a picture on a UI object.</summary>
public static class Pictures
{
    extension(UiObject aObject)
    {
        /// <summary>A sprite in its own proportions. An object that has no size yet takes the sprite's.</summary>
        public Image Picture(Sprite aSprite, Colour? aTint = null)
        {
            if (aObject.Size == Vector2.Zero)
            {
                aObject.ExtraSize = aSprite.Size;
            }

            return aObject.Add(new Image { Sprite = aSprite, Colour = aTint ?? Colour.White, KeepsAspect = true });
        }

        /// <summary>A sprite of the menus' own sheet.</summary>
        public Image Picture(string aSprite, Colour? aTint = null) => aObject.Picture(Theme.Art[aSprite], aTint);

        /// <summary>A sprite stretched over the object; with none, plain colour.</summary>
        public Image Stretched(Sprite? aSprite, Colour? aTint = null) =>
            aObject.Add(new Image { Sprite = aSprite, Colour = aTint ?? Colour.White });

        /// <summary>Backs the object with the theme's panel, or with a skin's, and goes on with the object.</summary>
        public UiObject Panel(Sprite? aSprite = null, Colour? aTint = null) => aObject.Stretched(aSprite ?? Theme.Art["panel"], aTint).Element;

        /// <summary>A child that spans the object's width, less a margin, at a depth below its top edge.</summary>
        public UiObject Line(string aName, float aDepth, float aHeight, float aMargin = Theme.kGap) =>
            aObject.Child(aName).Spanning(0, 1, 1, 1).At(0, -aDepth).Sized(-2 * aMargin, aHeight);

        /// <summary>Lines the object's active children up side by side, and closes the gaps that hidden ones leave.</summary>
        public UiObject Row(float aGap = Theme.kGap, Align aAlign = Align.Centre) => aObject.With(new FlowRow { myGap = aGap, myAlign = aAlign });
    }
}
