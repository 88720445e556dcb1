namespace Kr9.Game.Ui;

/// <summary>Selects a control at the first vertical input each time its screen is shown.</summary>
public sealed class CreateOnInput : Component
{
    private bool buttonSelected;

    public UiEvents eventSystem { get; init; } = UiEvents.Current;

    public required SceneObject selectedObject { get; init; }

    protected override void OnFrame()
    {
        if (!buttonSelected && Input.Axis("Vertical") != 0)
        {
            buttonSelected = true;
            eventSystem.Selected = selectedObject;
        }
    }

    protected override void OnDeactivated() => buttonSelected = false;
}
