/*
 * Keeps a sprite at the origin and turns it at a speed set by its owner.
 */
namespace Kr9.Game.Gameplay;

/// <summary>The fog that turns behind the menus.</summary>
public sealed class FogFE : Component
{
    /// <summary>Degrees a second.</summary>
    public required float myRotateSpeed;

    private SpriteRenderer mySprite = null!;

    protected override void OnFirstFrame()
    {
        mySprite = Object.Require<SpriteRenderer>();
        mySprite.Object.Position = Vector2.Zero;
    }

    protected override void OnFrame()
    {
        // Repeated each frame, so that movement of the object or its parent doesn't carry the fog
        // away.
        mySprite.Object.Position = Vector2.Zero;
        mySprite.Object.LocalRotation = (mySprite.Object.LocalRotation + myRotateSpeed * Clock.SmoothDelta) % 360;
    }
}
