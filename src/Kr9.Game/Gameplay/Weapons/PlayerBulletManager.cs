using static Kr9.Game.Gameplay.Player.PlayerFireType;

namespace Kr9.Game.Gameplay;

/// <summary>The current weapon, and the pool of bullets that every weapon fires from.</summary>
public sealed partial class PlayerBulletManager(Template<PlayerBullet> player_bullet_template) : Component
{
    private const int kPoolSize = 24;

#pragma warning disable format
    /// <summary>By <see cref="Player.PlayerFireType"/>.</summary>
    private static readonly Weapon[] s_weapons =
    [
        //  speed frames cap  lasts  glow         pattern
        new( 500, 12,     1,  null,  Glow.Plain,  (gun, at) => gun.FireClassic(at)),     // classic
        new( 600, 16,     5,  null,  Glow.Plain,  (gun, at) => gun.FireClassic(at)),     // turbo
        new( 600, 22,    10,  null,  Glow.Plain,  (gun, at) => gun.FireClassic(at)),     // arcade

        new( 960, 12,     8,  6,     Glow.Blue,   (gun, at) => gun.FireFast(at)),
        new( 920, 12,    12,  6,     Glow.Blue,   (gun, at) => gun.Fire2Way(at)),
        new( 920, 12,    12,  6,     Glow.Blue,   (gun, at) => gun.Fire3Way(at)),
        new( 920, 12,    12,  6,     Glow.Blue,   (gun, at) => gun.Fire3WayWave(at)),
        new(1400,  4,    10,  6,     Glow.Blue,   (gun, at) => gun.FireRapidSpray(at)),
        new( 960, 30,     4,  4,     Glow.Blue,   (gun, at) => gun.FireFastExplode(at)),

        new( 590, 21,    10,  9,     Glow.Purple, (gun, at) => gun.FireDouble(at)),
        new( 600, 21,    12,  9,     Glow.Purple, (gun, at) => gun.FireTripple(at)),
        new( 600, 21,    12,  9,     Glow.Purple, (gun, at) => gun.FireTrippleWide(at)),
        new( 610, 21,    16,  9,     Glow.Purple, (gun, at) => gun.FireQuad(at)),
        new( 620, 21,    24,  9,     Glow.Purple, (gun, at) => gun.FireTrippleQuin(at)),
        new( 580, 24,    20,  9,     Glow.Purple, (gun, at) => gun.FireDoubleSide(at)),

        new( 600, 42,     4,  9,     Glow.Red,    (gun, at) => gun.FireSuper(at)),
        new( 600, 48,     6,  9,     Glow.Red,    (gun, at) => gun.FireSuper(at)),       // returns
        new( 900, 18,     6,  5,     Glow.Red,    (gun, at) => gun.FireSuper(at)),       // turbo
        new( 720, 24,     8,  9,     Glow.Red,    (gun, at) => gun.FireSuper(at)),       // weaves
        new( 870, 24,    10,  9,     Glow.Red,    (gun, at) => gun.FireSuperArc(at)),
        new( 810, 40,    10,  4,     Glow.Red,    (gun, at) => gun.FireSuper(at)),       // splits
    ];
#pragma warning restore format

    public static PlayerBulletManager s_instance = null!;

    private float myWeaponSpeed;
    private float myRateOfFire;
    private int myBulletMax;

    /// <summary>A bullet's look, which also decides its glow, its hit box and whether it survives a hit.</summary>
    public enum PlayerBulletAnim { CLASSIC, FAST, DOUBLE, SUPER, ENEMY_R, ENEMY_G, ENEMY_B, ENEMY_Y }

    private enum Glow { Plain, Blue, Purple, Red }

    public Pool<PlayerBullet> myBulletList { get; } = [];

    public Player.PlayerFireType myWeaponSet { get; private set; }

    public static PlayerBulletManager Instance() => s_instance;

    /// <summary>The 60 Hz frames between two shots.</summary>
    public float getRateOfFire() => myRateOfFire;

    public PlayerBullet? FindFreeBullet() => myBulletList.FindFree();

    public int GetNumActiveBullets() => myBulletList.CountOf(static bullet => bullet.isMoving());

    public int GetNumFreeBullets() => myBulletList.CountFree();

    public void SetWeaponType(Player.PlayerFireType aType)
    {
        (myWeaponSet, mySuperArcIndex) = (aType, 0);
        if (aType >= TYPE_ENEMY_REBOUND)
        {
            return;
        }

        var (weapon, ship) = (s_weapons[(int)aType], Playfield.Ship);
        (myWeaponSpeed, myRateOfFire, myBulletMax) = (weapon.Speed, weapon.Interval, weapon.Cap);
        ship.myWeaponUpgradeTime = weapon.Lasts ?? ship.myWeaponUpgradeTime;
        switch (weapon.Glow)
        {
            case Glow.Plain: ship.SetGlowStandard(); break;
            case Glow.Blue: ship.SetGlowBlue(); break;
            case Glow.Purple: ship.SetGlowPurple(); break;
            case Glow.Red: ship.SetGlowRed(); break;
        }
    }

    /// <returns>Whether the weapon went off.</returns>
    public bool Fire(Vector2 aPos) => myWeaponSet < TYPE_ENEMY_REBOUND && s_weapons[(int)myWeaponSet].Pattern(this, aPos);

    public void ResetBullets() => myBulletList.ForEach(static bullet => bullet.resetBullet());

    public void OnPauseGame() => myBulletList.SetAnimating(false);

    public void OnResumeGame() => myBulletList.SetAnimating(true);

    protected override void OnCreated() => s_instance = this;

    protected override void OnFirstFrame() => myBulletList.Grow(player_bullet_template, kPoolSize, new Vector2(0, 10));

    /// <param name="Cap">The most bullets that may be in flight.</param>
    /// <param name="Lasts">Seconds, for an upgrade; none for a mode's own weapon.</param>
    private sealed record Weapon(float Speed, float Interval, int Cap, float? Lasts, Glow Glow, Func<PlayerBulletManager, Vector2, bool> Pattern);
}
