namespace Kr9.Game.Ui;

/// <summary>Fades the image on its object, up to the colour it was made with.</summary>
public sealed class ObjectTransitionFadeImage : ObjectTransitionFade
{
    private Image? myImage;
    private Colour myOriginalColor;

    protected override void OnCreated()
    {
        myImage = Object.Get<Image>();
        myOriginalColor = myImage?.Colour ?? default;
    }

    protected override void Show(float aOpacity) => myImage?.Colour = myOriginalColor.WithAlpha(myOriginalColor.A * aOpacity);
}
