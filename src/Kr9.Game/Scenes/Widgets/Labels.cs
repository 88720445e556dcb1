namespace Kr9.Game.Scenes.Widgets;

/// <summary>Puts text on a UI object. The text shrinks to fit the object's rectangle.</summary>
public static class Labels
{
    extension(UiObject aObject)
    {
        /// <summary>A text that is fixed or that code writes, in the font of the language and the skin.</summary>
        public Label Text(string aText = "", float aSize = Theme.kBodySize, Colour? aColour = null, Align aAlign = Align.Centre)
        {
            var label = aObject.Add(new Label { Text = aText, FontSize = aSize, Colour = aColour ?? Colour.White, Align = aAlign });
            aObject.Add(new FontPicker());
            return label;
        }

        /// <summary>A text from the table, which follows the language.</summary>
        public Label Localised(string aKey, float aSize = Theme.kBodySize, Colour? aColour = null, Align aAlign = Align.Centre)
        {
            var label = aObject.Text("", aSize, aColour, aAlign);
            aObject.Add(new LocalizedText(aKey));
            return label;
        }
    }

    extension(Label aLabel)
    {
        public Label Wrapped()
        {
            aLabel.Wraps = true;
            return aLabel;
        }

        /// <summary>Gives the text an edge, so that it reads on a picture.</summary>
        public Label Outlined(Colour? aColour = null, float aWidth = 2)
        {
            aLabel.Object.Add(new Outline { Colour = aColour ?? Theme.Night, Width = aWidth });
            return aLabel;
        }
    }
}
