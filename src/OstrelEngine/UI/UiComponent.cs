namespace OstrelEngine.UI;

/// <summary>A component that lives on a <see cref="UiObject"/>.</summary>
public abstract class UiComponent : Component
{
    public UiObject Element => (UiObject)Object;
}

/// <summary>Fades and tints everything beneath it together, and decides whether any of it takes the pointer.</summary>
public sealed class UiGroup : UiComponent
{
    public float Alpha { get; set; } = 1;

    /// <summary>Multiplies the colour of everything drawn beneath the group, as <see cref="Alpha"/> does its opacity.</summary>
    public Colour Tint { get; set; } = Colour.White;

    public bool TakesInput { get; set; } = true;
}

/// <summary>Cuts everything beneath it off at its own rectangle, for the eye and for the pointer.</summary>
public sealed class Mask : UiComponent;
