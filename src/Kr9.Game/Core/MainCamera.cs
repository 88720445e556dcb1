namespace Kr9.Game.Core;

/// <summary>Makes the game's camera clear the way the graphics set asks.</summary>
public sealed class MainCamera : Component
{
    public Camera myCamera { get; private set; } = null!;

    protected override void OnFirstFrame()
    {
        myCamera = Object.Require<Camera>();
        myCamera.ClearMode = GameGraphicsData.s_instance.myCameraClearMode;
    }
}
