namespace Kr9.Game.Core;

/// <summary>A button's action: fade to black and load a scene.</summary>
public sealed class LoadSceneOnClick : Component
{
    private const float kFadeTime = 1;

    public void LoadSceneByIndex(Loader.GameScene sceneindex)
    {
        // The routine must outlive this button, whose screen may close during the fade.
        var transitions = TransitionManager.s_instance;
        transitions.StartRoutine(transitions.CoverAndLoad(sceneindex, kFadeTime));
    }
}
