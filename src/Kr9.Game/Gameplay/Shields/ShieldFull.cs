/*
 * Wears down a shield by clearing, in its own writable texture, the texels under each object
 * passed to Hit. OnFirstFrame makes that texture, so Hit depends on it having run. The count of
 * cleared texels carries over from one hit to the next until it passes the limit.
 */
namespace Kr9.Game.Gameplay;

/// <summary>A blunter shield, which does its own eroding: it clears every texel under whatever hits it.</summary>
public sealed class ShieldFull : Component
{
    private const int kTexelsPerUnit = 100;
    private const int kTexelsToStopAShot = 150;

    private Texture myTexture = null!;
    private int myTexelsCleared;

    /// <returns>Whether enough has been cleared to stop what hit it.</returns>
    public bool Hit(SceneObject other)
    {
        var area = ShieldEraser.TexelsUnder(other, aWidening: 1, Object, myTexture);
        myTexture.Upload();
        for (var row = area.Y; row < area.Y + area.Height; row++)
        {
            for (var column = area.Left; column < area.Right; column++)
            {
                if (myTexture[column, row].A == 0)
                {
                    continue;
                }

                myTexture[column, row] = default;
                // The 151st texel passes the limit of 150: the count restarts and the rest of the
                // area stays as it is.
                if (++myTexelsCleared > kTexelsToStopAShot)
                {
                    myTexelsCleared = 0;
                    return true;
                }
            }
        }

        return false;
    }

    protected override void OnFirstFrame()
    {
        var renderer = Object.Require<SpriteRenderer>();
        var whole = renderer.Sprite!;
        myTexture = whole.Texture.WritableCopy();
        renderer.Sprite = whole with { Texture = myTexture, Size = whole.Texels.Size / kTexelsPerUnit };
    }
}
