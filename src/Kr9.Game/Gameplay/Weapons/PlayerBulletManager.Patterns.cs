using static Kr9.Game.Gameplay.Player.PlayerFireType;
using static Kr9.Game.Gameplay.PlayerBulletManager.PlayerBulletAnim;

namespace Kr9.Game.Gameplay;

// Where each weapon's bullets start, and which way they fly.
public sealed partial class PlayerBulletManager
{
    private const float kSprayReach = 0.225f;
    private const float kReboundSpeed = 280;

    private float myFireScanner = 0.75f;
    private int mySuperArcIndex;

    /// <summary>The two halves of a splitting laser, which do not split again.</summary>
    public bool FireSplitSuper(Vector2 aPos)
    {
        if (!IsUnderCap(2))
        {
            return false;
        }

        Launch(aPos, new(-0.4f, -0.1f, -0.5f, 0.5f), SUPER, TYPE_ARCADE_SUPER);
        return Launch(aPos, new(0.3f, -0.1f, 0.5f, 0.5f), SUPER, TYPE_ARCADE_SUPER);
    }

    /// <summary>Sends an enemy shot back, away from the ship and always upwards.</summary>
    public bool FireEnemyRebound(Vector2 aPos, Invader.InvaderColour aColor)
    {
        var away = aPos - Playfield.Ship.GetPos();
        away.Y = away.Y < 0 ? 1 - away.Y : away.Y;
        var look = aColor switch
        {
            Invader.InvaderColour.RED => ENEMY_R,
            Invader.InvaderColour.GREEN => ENEMY_G,
            Invader.InvaderColour.BLUE => ENEMY_B,
            _ => ENEMY_Y,
        };
        var bullet = FindFreeBullet();
        bullet?.initBullet(aPos, look, kReboundSpeed, TYPE_ENEMY_REBOUND, away.Length() > 0.00001f ? Vector2.Normalize(away) : Vector2.Zero);
        return bullet is not null;
    }

#pragma warning disable format
    private bool FireClassic(Vector2 aPos)     => Volley(aPos, CLASSIC, SFX_FIRE_CLASSIC, new Muzzle(0));
    private bool FireFast(Vector2 aPos)        => Volley(aPos, FAST,    SFX_FIRE_RAPID,   new Muzzle(0));
    private bool FireFastExplode(Vector2 aPos) => FireFast(aPos);
    private bool FireSuper(Vector2 aPos)       => Volley(aPos, SUPER,   SFX_FIRE_SUPER,   new Muzzle(0));

    private bool Fire2Way(Vector2 aPos)        => GetNumFreeBullets() >= 3
                                               && Volley(aPos, FAST,    SFX_FIRE_DOUBLE,  new(-0.05f, 0, -0.06f, 0.94f),         new(0.05f, 0, 0.06f, 0.96f));
    private bool Fire3Way(Vector2 aPos)        => Volley(aPos, FAST,    SFX_FIRE_DOUBLE,  new(-0.2f,  0, -0.12f, 0.88f), new(0), new(0.2f,  0, 0.12f, 0.88f));
    private bool Fire3WayWave(Vector2 aPos)    => Volley(aPos, FAST,    SFX_FIRE_DOUBLE,  new(-0.2f,  0, -0.06f, 0.94f), new(0), new(0.2f,  0, 0.06f, 0.94f));

    private bool FireDouble(Vector2 aPos)      => Volley(aPos, DOUBLE,  SFX_FIRE_DOUBLE,  new(-0.1f), new(0.1f));
    private bool FireTripple(Vector2 aPos)     => Volley(aPos, DOUBLE,  SFX_FIRE_DOUBLE,  new(-0.2f), new(0), new(0.2f));
    private bool FireTrippleWide(Vector2 aPos) => Volley(aPos, DOUBLE,  SFX_FIRE_DOUBLE,  new(-0.28f, -0.25f), new(0), new(0.28f, -0.25f));
    private bool FireQuad(Vector2 aPos)        => Volley(aPos, DOUBLE,  SFX_FIRE_DOUBLE,  new(-0.3f), new(-0.1f), new(0.1f), new(0.3f));
    private bool FireTrippleQuin(Vector2 aPos) => Volley(aPos, DOUBLE,  SFX_FIRE_DOUBLE,  new(-0.32f, -0.25f), new(-0.24f, -0.25f), new(0),
                                                                                          new(0.24f, -0.25f), new(0.32f, -0.25f));
    private bool FireDoubleSide(Vector2 aPos)  => Volley(aPos, DOUBLE,  SFX_FIRE_DOUBLE,  new(-0.25f), new(0.25f),
                                                                                          new(-0.375f, -0.32f, -1, 0), new(0.375f, -0.32f, 1, 0));
#pragma warning restore format

    /// <summary>A stream that sweeps from side to side. Only the pool limits it.</summary>
    private bool FireRapidSpray(Vector2 aPos)
    {
        var sideways = (MathF.Abs(myFireScanner - 0.5f) * 4 - 1) * kSprayReach;
        if (!Launch(aPos, new(0, 0, sideways, 1 - MathF.Abs(sideways)), FAST, myWeaponSet))
        {
            return false;
        }

        PlayFireSound(SFX_FIRE_RAPID);
        myFireScanner = Maths.Repeat(myFireScanner + 2 * Clock.Delta);
        return true;
    }

    /// <summary>Centre, narrow pair, wide pair, narrow pair, and round again.</summary>
    private bool FireSuperArc(Vector2 aPos)
    {
        if (!IsUnderCap(2))
        {
            return false;
        }

        if (mySuperArcIndex == 0)
        {
            FireSuper(aPos);
        }
        else
        {
            var sideways = mySuperArcIndex == 2 ? 0.15f : 0.075f;
            if (Launch(aPos, new(0, 0, -sideways, 1 - sideways), SUPER, myWeaponSet))
            {
                PlayFireSound(SFX_FIRE_SUPER);
            }

            Launch(aPos, new(0, 0, sideways, 1 - sideways), SUPER, myWeaponSet);
        }

        mySuperArcIndex = (mySuperArcIndex + 1) % 4;
        return true;
    }

    /// <summary>Fires all of the bullets or none.</summary>
    private bool Volley(Vector2 aPos, PlayerBulletAnim aLook, AudioManager.AudioSfxClips aSound, params ReadOnlySpan<Muzzle> aMuzzles)
    {
        if (!IsUnderCap(aMuzzles.Length) || GetNumFreeBullets() < aMuzzles.Length)
        {
            return false;
        }

        foreach (var muzzle in aMuzzles)
        {
            Launch(aPos, muzzle, aLook, myWeaponSet);
        }

        PlayFireSound(aSound);
        return true;
    }

    private bool IsUnderCap(int aMoreBullets) => GetNumActiveBullets() + aMoreBullets <= myBulletMax;

    private bool Launch(Vector2 aPos, Muzzle aMuzzle, PlayerBulletAnim aLook, Player.PlayerFireType aWeapon)
    {
        var bullet = FindFreeBullet();
        bullet?.initBullet(aPos + new Vector2(aMuzzle.X, aMuzzle.Y), aLook, myWeaponSpeed, aWeapon, new Vector2(aMuzzle.AimX, aMuzzle.AimY));
        return bullet is not null;
    }

    /// <summary>The laser's sound is long, so it restarts instead of piling up.</summary>
    private static void PlayFireSound(AudioManager.AudioSfxClips aSound)
    {
        if (aSound == SFX_FIRE_SUPER)
        {
            AudioManager.s_instance.PlayEffect(aSound, 1);
        }
        else
        {
            AudioManager.s_instance.PlayEffect(aSound);
        }
    }

    /// <summary>A bullet's offset from the ship's nose, and its direction, which is not normalised.</summary>
    private readonly record struct Muzzle(float X, float Y = 0, float AimX = 0, float AimY = 1);
}
