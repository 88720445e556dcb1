/*
 * Recolours the three images of a tab from one of two sets of colours, as its caller directs.
 */
namespace Kr9.Game.FrontEnd;

/// <summary>A tab, whose frame, filling and icon light up while it is selected.</summary>
public sealed class ToggleButton : Component
{
    public required Image _frameImage;
    public required Image _innerBgImage;
    public required Image _iconImage;
    public required Colour _frameSelectedColor;
    public required Colour _innerBgSelectedColor;
    public required Colour _iconSelectedColor;
    public required Colour _frameDeselectedColor;
    public required Colour _innerBgDeselectedColor;
    public required Colour _iconDeselectedColor;

    /// <summary>
    /// The tab doesn't remember its state or know its neighbours, so the caller must tell each tab
    /// of a group. For the coins tab, ShowTab passes true to one and false to the other.
    /// </summary>
    public void SetSelected(bool isSelected)
    {
        _frameImage.Colour = isSelected ? _frameSelectedColor : _frameDeselectedColor;
        _innerBgImage.Colour = isSelected ? _innerBgSelectedColor : _innerBgDeselectedColor;
        _iconImage.Colour = isSelected ? _iconSelectedColor : _iconDeselectedColor;
    }
}
