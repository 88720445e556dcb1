namespace Kr9.Game.Gameplay;

/// <summary>Dresses renderers and images in the colours of the current graphics set.</summary>
public static class Tinting
{
    /// <summary>The set's sprite tint, or the given colour in a set that has none.</summary>
    public static Colour SpriteTintOr(Colour aOwn) => Playfield.Graphics.myTintSpritesFlag ? Playfield.Graphics.mySpriteTint : aOwn;

    /// <summary>The set's glow tint at the given colour's alpha, or that colour in a set that has none.</summary>
    public static Colour BlurTintOr(Colour aOwn) => Playfield.Graphics.myTintBlurFlag ? Playfield.Graphics.myTintBlur.WithAlpha(aOwn.A) : aOwn;

    public static void TakeSpriteTint(this SpriteRenderer aSprite) => aSprite.Colour = SpriteTintOr(aSprite.Colour);

    /// <summary>Shows a glow only in the sets that have glows, in their tint.</summary>
    public static void DressAsGlow(this SpriteRenderer aGlow)
    {
        aGlow.Object.SetActive(Playfield.Graphics.myUsesBlurs);
        aGlow.Colour = BlurTintOr(aGlow.Colour);
    }

    public static void ShowTinted(this Image aImage, Sprite aSprite)
    {
        aImage.Sprite = aSprite;
        aImage.Colour = SpriteTintOr(aImage.Colour);
    }
}
