namespace Kr9.Game.Ui;

/// <summary>Makes an item of a reel larger and more opaque the closer it is to the slot.</summary>
public class CustomScrollRectComponent : Component
{
    /// <summary>The tag of an image or text that keeps its own opacity.</summary>
    public const string kIgnoreEffectsTag = "ignoreEffects";

    private const float kGrowth = 0.05f;
    private const float kFadedOutAlpha = 0.4f;
    private const float kLowAlpha = 0.25f;
    private const float kDistantAlpha = 0.6f;

    private readonly List<UiComponent> myParts = [];
    private bool myAlphaOutFlag;

    public void SetAlphaOut(bool aState) => myAlphaOutFlag = aState;

    /// <param name="aDistance">The closeness: 1 in the slot, 0 a step or more away.</param>
    public virtual void SetActive(float aDistance, bool aIsLowFlag)
    {
        Object.LocalScale = new Vector2(1 + (kGrowth * aDistance));
        var alpha = myAlphaOutFlag ? kFadedOutAlpha : MathF.Min((aIsLowFlag ? kLowAlpha : kDistantAlpha) + aDistance, 1);

        myParts.Clear();
        Object.Collect(myParts);
        foreach (var part in myParts)
        {
            if (part is Graphic { Object.Tag: not kIgnoreEffectsTag } graphic)
            {
                graphic.Alpha = alpha;
            }
            else if (part is Outline outline)
            {
                outline.Colour = outline.Colour.WithAlpha(aDistance);
            }
        }
    }

    protected override void OnFirstFrame() => myAlphaOutFlag = false;
}
