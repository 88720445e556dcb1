namespace Kr9.Game.Scenes.Widgets;

/// <summary>Turns a UI object, already sized, into a control.</summary>
public static class Buttons
{
    private const float kPadding = 22;
    private const float kIconShare = 0.5f;
    private const float kPressedScale = 0.97f;

    private static readonly Colour s_restShade = Colour.Grey(0.92f);
    private static readonly Colour s_pressShade = Colour.Grey(0.65f);

    extension(UiObject aObject)
    {
        /// <summary>A button with a caption from the text table, and perhaps an icon before it.</summary>
        public UiObject Button(string aKey, Action? aOnClick, ButtonSkin? aSkin = null, Sprite? aIcon = null, float aTextSize = Theme.kButtonSize)
        {
            aObject.BlankButton(aOnClick, aSkin).Caption(aKey, aIcon, aTextSize, aSkin);
            return aObject;
        }

        public UiObject IconButton(Sprite aIcon, Action? aOnClick, ButtonSkin? aSkin = null)
        {
            aObject.BlankButton(aOnClick, aSkin).Child("Icon").Filling(kPadding, kPadding).Picture(aIcon, aSkin?.Tint);
            return aObject;
        }

        /// <summary>A button whose face the caller fills.</summary>
        public UiObject BlankButton(Action? aOnClick, ButtonSkin? aSkin = null)
        {
            var skin = aSkin ?? Theme.Plain;
            var face = aObject.Stretched(skin.Rest, skin.Tint);
            if (skin is not { Focus: { } focus, Press: { } press })
            {
                return aObject.Pressable(aOnClick);
            }

            aObject.Control(aOnClick).LookChanged += look =>
                face.Sprite = look switch { ButtonLook.Focus => focus, ButtonLook.Press => press, _ => skin.Rest };
            return aObject;
        }

        /// <summary>Makes a button of an object that has its own picture, which brightens with focus and darkens when pressed.</summary>
        public UiObject Pressable(Action? aOnClick)
        {
            var face = aObject.Get<Graphic>();
            face?.Shade = s_restShade;
            aObject.Control(aOnClick).LookChanged += look =>
                face?.Shade = look switch { ButtonLook.Focus => Colour.White, ButtonLook.Press => s_pressShade, _ => s_restShade };
            return aObject;
        }

        /// <summary>The control spends coins or money: a press counts only when the player's hands have rested before it.</summary>
        public UiObject Spends()
        {
            aObject.Require<Button>().RestBefore = SteadyHands.kRestBeforeSpending;
            return aObject;
        }

        /// <summary>Fills the object with a caption, and perhaps an icon before it.</summary>
        public Label Caption(string aKey, Sprite? aIcon = null, float aTextSize = Theme.kButtonSize, ButtonSkin? aSkin = null)
        {
            var caption = aObject.Child("Caption").Filling(kPadding, 6);
            if (aIcon is not null)
            {
                var side = aObject.Size.Y * kIconShare;
                var indent = side + kPadding / 2;
                aObject.Child("Icon").Docked(0, 0.5f).At(kPadding, 0).Sized(side, side).Picture(aIcon, aSkin?.Tint);
                caption.At(indent / 2, 0).ExtraSize -= new Vector2(indent, 0);
            }

            return caption.Localised(aKey, aTextSize, aSkin?.Ink);
        }

        private Button Control(Action? aOnClick)
        {
            var button = aObject.With(new ComponentNavigation()).Add(new Button(aOnClick));
            button.LookChanged += look => aObject.LocalScale = new Vector2(look == ButtonLook.Press ? kPressedScale : 1);
            return button;
        }
    }
}
