namespace Kr9.Game.Ui;

/// <summary>Switches an object off once the camera beside this component has drawn its first frame.</summary>
public sealed class RenderOnce : Component
{
    public required SceneObject shield { get; init; }

    public bool renderedOnce { get; private set; }

    protected override void OnCreated() => Object.Require<Camera>().Drawn += OnDrawn;

    private void OnDrawn()
    {
        if (!renderedOnce)
        {
            renderedOnce = true;
            shield.SetActive(false);
        }
    }
}
