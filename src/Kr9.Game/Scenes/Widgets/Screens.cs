namespace Kr9.Game.Scenes.Widgets;

/// <summary>Whole screens, with the way each opens and closes, and the focus box that drives them by key and pad.</summary>
public static class Screens
{
    private const float kOverlayTime = 0.25f;

    /// <summary>The focus box is 64 pixels larger than its control all round; this brings its frame back to the control's edge.</summary>
    private const float kFocusInsetPixels = 64;

    /// <summary>The room that the focus sprite leaves round its line for the glow, and a little air.</summary>
    private const float kFocusHalo = 17;

    extension(UiObject aParent)
    {
        /// <summary>A screen that slides in and out sideways. It is built inactive.</summary>
        public UiObject SlidingScreen(string aName) =>
            aParent.Child(aName).Filling().Inactive().With(new UiGroup(), new ScreenTransition(), new DeactivateOnTimer());

        /// <summary>A screen that fades in over a veil, which keeps the pointer from what lies beneath. It is built inactive.</summary>
        public UiObject OverlayScreen(string aName, Colour? aVeil = null) => aParent.Child(aName).Filling().Inactive().With(
            new UiGroup(),
            new Image { Colour = aVeil ?? Theme.Night.WithAlpha(0.8f), BlocksPointer = true },
            new ObjectTransitionFadeGroup { myOverrideTime = kOverlayTime },
            new DeactivateOnTimer());

        /// <summary>A panel in the middle of a screen, which grows as the screen opens.</summary>
        public UiObject Dialog(float aWidth, float aHeight, Sprite? aSprite = null, Colour? aTint = null) => aParent.Child("Dialog")
            .Sized(aWidth, aHeight).Panel(aSprite, aTint).With(new ObjectTransitionScaleUniform { myOverrideEffectTime = kOverlayTime });
    }

    extension(UiObject aScreen)
    {
        /// <summary>Adds the focus box. Call it last, so that the box is drawn over the controls.</summary>
        /// <param name="aFirst">The control that has the focus at first.</param>
        /// <param name="aBack">The control that Escape and B press.</param>
        /// <param name="aRows">Every control of the screen: rows from the top, each from the left.</param>
        public NavigationHilight Focus(UiObject aFirst, UiObject? aBack, params UiObject[][] aRows)
        {
            var hilight = new NavigationHilight
            {
                myDefaultObject = aFirst,
                myBackObject = aBack,

                // The sprite brings its own gold, which the box's usual half-clear violet would turn to mud.
                boxColour = Colour.White,
                outlineColour = Theme.Night.WithAlpha(0.25f),
            };
            aScreen.Add(new FocusGrid(aRows));
            aScreen.Child("Focus").With(
                new Image { Sprite = Assets.Sheet("focus")["frame"], InsetPixels = kFocusInsetPixels, Overhang = kFocusHalo },
                new Outline { Width = 1 },
                hilight);
            return hilight;
        }
    }
}
