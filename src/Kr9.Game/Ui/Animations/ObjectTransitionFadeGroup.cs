namespace Kr9.Game.Ui;

/// <summary>Fades the group on its object, and with it everything beneath.</summary>
public sealed class ObjectTransitionFadeGroup : ObjectTransitionFade
{
    private UiGroup? myCanvasGroup;

    protected override void OnCreated() => myCanvasGroup = Object.Get<UiGroup>();

    protected override void Show(float aOpacity) => myCanvasGroup?.Alpha = aOpacity;
}
