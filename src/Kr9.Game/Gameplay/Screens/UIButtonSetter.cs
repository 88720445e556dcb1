namespace Kr9.Game.Gameplay;

/// <summary>Puts the visual mode's button sprite on the image of its object.</summary>
public sealed class UIButtonSetter : Component
{
    protected override void OnFirstFrame() => Object.Require<Image>().Sprite = Playfield.Graphics.myUIButton;
}
