/*
 * Compares the main camera's visible size with the last one handled, each frame, and rescales the
 * object when they differ.
 */
namespace Kr9.Game.Ui;

/// <summary>Stretches the sprite on its object over everything the camera sees.</summary>
public sealed class ScaleSpriteToFit : Component
{
    /// <summary>
    /// Negative, so that the first visible size counts as a change.
    /// </summary>
    private Vector2 myWorldScreenSize = new(-1);

    public float ExtraScaleMultiplierX2 { get; init; } = 1;

    public float ExtraScaleMultiplierY2 { get; init; } = 1;

    protected override void OnFrame()
    {
        if (Camera.Main?.Visible.Size is not { } visible || visible == myWorldScreenSize)
        {
            return;
        }

        myWorldScreenSize = visible;
        if (Object.Get<SpriteRenderer>()?.Sprite is { } sprite)
        {
            // With multipliers of 1, a 16 by 9 view over a 4 by 3 sprite gives a scale of 4 by 3.
            Object.LocalScale = visible / sprite.Size * new Vector2(ExtraScaleMultiplierX2, ExtraScaleMultiplierY2);
        }
    }
}
