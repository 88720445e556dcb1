using System.Drawing;

namespace Kr9.Game.Gameplay;

/// <summary>The brush with which a shot or an invader wears a shield away: strongest down its middle, with cut corners.</summary>
public sealed class ShieldEraser : Component
{
    /// <summary>What is this faint or fainter reads as a hole; a texel left standing alone between two holes reads as a line.</summary>
    private const byte kHole = 8;

    /// <summary>Alpha removed since the last report, in opaque texels. It lives as long as the shot does, over all its flights.</summary>
    private float numAlphaRemoved;

    private (int Step, SceneObject? Shield) myLastHit;

    /// <summary>How much the eraser removes, in opaque texels, before it is used up.</summary>
    public int AlphaToErase { get; init; } = 400;

    /// <summary>Makes the brush wider than the collision box.</summary>
    public float BoxCollisionSizeMultiplier { get; init; } = 1;

    public Texture? ShieldTexture { get; private set; }

    public void SetShieldTexture(Texture aTexture) => ShieldTexture = aTexture;

    /// <summary>The texels of a shield that lie under another object's box, rows counted from the bottom.</summary>
    public static Rectangle TexelsUnder(SceneObject aEraser, float aWidening, SceneObject aShield, Texture aTexture)
    {
        var shield = Rect.Around(aShield.Position, aShield.Require<BoxCollider>().WorldSize);
        var brush = Rect.Around(aEraser.Position, aEraser.Require<BoxCollider>().WorldSize * new Vector2(aWidening, 1));
        var from = Vector2.Max(brush.Min - shield.Min, Vector2.Zero) / shield.Size * aTexture.Size;
        var to = Vector2.Min(brush.Max - shield.Min, shield.Size) / shield.Size * aTexture.Size;
        return Rectangle.FromLTRB((int)from.X, (int)from.Y, (int)to.X, (int)to.Y);
    }

    /// <summary>For owners with several colliders, each of which reports the same shield in the same physics step.</summary>
    public bool HitOncePerStep(SceneObject aShield)
    {
        var isRepeat = myLastHit == (Clock.PhysicsSteps, aShield);
        myLastHit = (Clock.PhysicsSteps, aShield);
        return !isRepeat && Hit(aShield);
    }

    /// <returns>Whether the eraser has now removed its share.</returns>
    public bool Hit(SceneObject aShield)
    {
        var shield = aShield.Require<Shield>();
        var texture = ShieldTexture = shield.myCloneTexture;
        var area = TexelsUnder(Object, BoxCollisionSizeMultiplier, aShield, texture);
        var (firstRow, endRow, cornerRows) = (area.Y, area.Y + area.Height, area.Height / 4);
        var halfWidth = area.Width / 2f;
        for (var row = firstRow; row < endRow; row++)
        {
            var cut = row > endRow - cornerRows || row < firstRow + cornerRows ? area.Width / 4 : 0;
            for (var column = area.Left + cut; column < area.Right - cut; column++)
            {
                ref var texel = ref texture[column, row];
                if (texel.A > 0)
                {
                    var strength = 1 - MathF.Abs(column - area.Left - halfWidth) / halfWidth;
                    var removed = (byte)Math.Min(texel.A, MathF.Round(strength * byte.MaxValue));
                    texel.A -= removed;
                    numAlphaRemoved += (float)removed / byte.MaxValue;
                    shield.SetNeedsUpdate();
                }
            }
        }

        ClearSlivers(shield, texture, area);
        if (numAlphaRemoved <= AlphaToErase)
        {
            return false;
        }

        numAlphaRemoved = 0;
        return true;
    }

    /// <summary>
    /// The brush spares the column at its left edge, so a stroke beside an earlier one leaves a one-texel wall between
    /// them, which the filtered texture shows as a hairline. Such walls, and rows like them, go with the stroke.
    /// </summary>
    private void ClearSlivers(Shield aShield, Texture aTexture, Rectangle aArea)
    {
        if (aArea.Width <= 0 || aArea.Height <= 0)
        {
            return;
        }

        var (left, right) = (Math.Max(aArea.Left - 1, 0), Math.Min(aArea.Right, aTexture.Width - 1));
        var (bottom, top) = (Math.Max(aArea.Top - 1, 0), Math.Min(aArea.Bottom, aTexture.Height - 1));
        for (var row = bottom; row <= top; row++)
        {
            for (var column = left; column <= right; column++)
            {
                ref var texel = ref aTexture[column, row];
                if (texel.A > 0 && (IsHole(column - 1, row) && IsHole(column + 1, row) || IsHole(column, row - 1) && IsHole(column, row + 1)))
                {
                    numAlphaRemoved += (float)texel.A / byte.MaxValue;
                    texel.A = 0;
                    aShield.SetNeedsUpdate();
                }
            }
        }

        bool IsHole(int aColumn, int aRow) =>
            aColumn < 0 || aRow < 0 || aColumn >= aTexture.Width || aRow >= aTexture.Height || aTexture[aColumn, aRow].A <= kHole;
    }
}
