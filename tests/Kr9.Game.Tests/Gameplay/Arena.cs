using static Kr9.Game.Data.GameData;
using static Kr9.Game.Tests.Gameplay.Play;

namespace Kr9.Game.Tests.Gameplay;

/// <summary>Quiet playfields, on which nothing happens but what a test sets off.</summary>
internal static class Arena
{
    /// <summary>The view's half width in the rig's window. Its half height is 5.</summary>
    public const float kEdge = 5f * 16 / 9;

    /// <summary>The world units that a speed of one design unit a second covers in a frame.</summary>
    public static readonly Vector2 Pace = new Vector2(2 * kEdge / 1024, 10f / 768) / Rig.kFramesPerSecond;

    public static PlayerBulletManager Gun => PlayerBulletManager.s_instance;

    public static List<PlayerBullet> Bullets => Gun.myBulletList.FindAll(bullet => bullet.isMoving());

    public static List<EnemyBullet> Shots => EnemyBulletManager.s_instance.myBulletList.FindAll(shot => shot.isStateActive());

    public static List<Pickup> Capsules => PickupManager.s_instance.myPickupList.FindAll(capsule => !capsule.isFree());

    public static int Lives => Ship.GetNumberOfLivesRemaining();

    public static Invader InvaderAt(int aColumn, int aRow) => Formation.myInvaderList[aColumn + 12 * aRow];

    /// <summary>A meteor storm that never comes. The ship may fire at once.</summary>
    public static Rig EmptySky(CONTROL_MODE aControls = CONTROL_MODE.GAME_CONTROLLER, FIRE_MODE aFire = FIRE_MODE.SEMI_AUTO) =>
        Rig.Launch(Play.Desktop).StartServices()
            .Do(() => SaveData.s_instance.SetControlMode(aControls))
            .Do(() => SaveData.s_instance.SetFireMode(aFire))
            .StartGame(GAME_MODE.BONUS)
            .Do(AsteroidManager.s_instance.Disable)
            .Do(FreeCoinManager.s_instance.StopSpawning)
            .Wait(seconds: 0.7);

    /// <summary>An invader level whose march has just begun, without saucer or coins.</summary>
    public static Rig Marching(GAME_MODE aMode = GAME_MODE.CLASSIC, int aLevel = 0, Setup? aSetup = null) =>
        Start(aMode, aSetup).Hurry(game => game.SkipToLevel(aLevel))
            .Do(SaucerManager.s_instance.Disable)
            .Do(FreeCoinManager.s_instance.StopSpawning)
            .Hurry(game => game.Wait(seconds: 4))
            .UntilMarch();

    /// <summary>The same, with a formation that stands still and holds its fire.</summary>
    public static Rig Parade(GAME_MODE aMode = GAME_MODE.CLASSIC, int aLevel = 0, Setup? aSetup = null) =>
        Marching(aMode, aLevel, aSetup).Do(Formation.Disable);

    public static void Near(Vector2 aExpected, Vector2 aActual, float aTolerance = 0.001f) =>
        Assert.True(Vector2.Distance(aExpected, aActual) <= aTolerance, $"Expected {aExpected}, but it is {aActual}.");

    extension(Rig aGame)
    {
        /// <summary>Does something at ten frames a second, which is quicker to sit through.</summary>
        public Rig Hurry(Action<Rig> aDeed)
        {
            var usual = aGame.FrameTime;
            aGame.FrameTime = 0.1f;
            aDeed(aGame);
            aGame.FrameTime = usual;
            return aGame;
        }

        public float SecondsUntil(Func<bool> aCondition, double limit = 30)
        {
            var start = aGame.Frames;
            return (aGame.Until(aCondition, limit).Frames - start) * aGame.FrameTime;
        }

        /// <summary>How far something moves in a frame, on average over the next few.</summary>
        public Vector2 StrideOf(Func<Vector2> aPlace, int frames = 1)
        {
            var start = aPlace();
            aGame.Step(frames);
            return (aPlace() - start) / frames;
        }

        public int TimesHeard(string aClip) => aGame.Sounds.Played.Count(clip => clip == aClip);

        public Rig Kill(IEnumerable<Invader> aInvaders) => aGame.Do(() => aInvaders.ToList().ForEach(invader => invader.Hit(true)));

        /// <summary>Fires one volley of a weapon from a place.</summary>
        public Rig Shoot(Player.PlayerFireType aWeapon, Vector2 aFrom) =>
            aGame.Do(() => Gun.SetWeaponType(aWeapon)).Do(() => Assert.True(Gun.Fire(aFrom)));

        public EnemyBullet DropShot(Vector2 aFrom, float aSpeed = 200)
        {
            var shot = EnemyBulletManager.s_instance.FindFreeBullet()!;
            aGame.Do(() => EnemyBulletManager.s_instance.Fire(aFrom, Invader.InvaderColour.GREEN, aSpeed));
            return shot;
        }
    }
}
