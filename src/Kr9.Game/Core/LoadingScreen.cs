/*
 * Keeps one boot picture across scenes and lets other code show or hide it through static calls,
 * which do nothing until OnCreated has set s_instance.
 */
namespace Kr9.Game.Core;

/// <summary>The picture that shows while the game boots.</summary>
public sealed class LoadingScreen : Component
{
    public static LoadingScreen? s_instance;

    public required SceneObject myCanvas { get; init; }

    public static void Show() => s_instance?.myCanvas.SetActive(true);

    public static void Hide() => s_instance?.myCanvas.SetActive(false);

    protected override void OnCreated()
    {
        if (s_instance is not null)
        {
            Object.Destroy();
            return;
        }

        s_instance = this;
        Object.KeepAcrossScenes();
        // Hide works through s_instance, so it has to follow the assignment above.
        Hide();
    }
}
