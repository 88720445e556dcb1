namespace Kr9.Game.FrontEnd;

/// <summary>The tile of one control method: bright and ticked when chosen, grey when not, faint when unavailable.</summary>
public sealed class ComponentControlMethod : Component
{
    private const float kDarkShade = 0.5f;

    public required GameData.CONTROL_MODE myControlMethod;
    public required SceneObject myTick;

    public void Refresh(bool isAvailable)
    {
        var isChosen = isAvailable && SaveData.s_instance.GetControlMode() == myControlMethod;
        Object.Require<Image>().Colour = Colour.Grey(isChosen ? 1 : kDarkShade, isAvailable ? 1 : kDarkShade);
        myTick.SetActive(isChosen);
    }
}
