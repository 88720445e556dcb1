namespace Kr9.Game.Scenes.Widgets;

/// <summary>How a button is drawn. A skin with a single sprite shows focus and press by its shade.</summary>
public sealed record ButtonSkin(Sprite Rest, Sprite? Focus = null, Sprite? Press = null)
{
    public Colour Tint { get; init; } = Colour.White;

    /// <summary>The colour of the caption.</summary>
    public Colour Ink { get; init; } = Colour.White;
}
