namespace Kr9.Game.Gameplay;

/// <summary>The pool of enemy shots, which is made for a level and destroyed with it.</summary>
public sealed class EnemyBulletManager(Template<EnemyBullet> enemy_bullet_template) : Component
{
    /// <summary>How far below an invader's or a saucer's centre its shots start.</summary>
    public static readonly Vector2 Muzzle = new(0, -0.4f);

    public static EnemyBulletManager s_instance = null!;

    public Pool<EnemyBullet> myBulletList { get; } = [];

    public static EnemyBulletManager Instance() => s_instance;

    public void Create(int aNumBullets) => CreateBullets(aNumBullets);

    public void CreateBullets(int aNumBullets) => myBulletList.Grow(enemy_bullet_template, aNumBullets, new Vector2(0, 10));

    public void DestroyBullets() => myBulletList.DestroyAll();

    /// <returns>False if every shot is in use; this one is then lost.</returns>
    public bool Fire(Vector2 aPos, Invader.InvaderColour aColour, float aSpeed)
    {
        var shot = FindFreeBullet();
        shot?.initBullet(aPos, aColour, aSpeed);
        return shot is not null;
    }

    public EnemyBullet? FindFreeBullet() => myBulletList.FindFree();

    public int GetNumFreeBullets() => myBulletList.CountFree();

    public void Enable() => Object.SetActive(true);

    public void Disable() => Object.SetActive(false);

    public void OnPauseGame() => myBulletList.SetAnimating(false);

    public void OnResumeGame() => myBulletList.SetAnimating(true);

    protected override void OnCreated()
    {
        s_instance = this;
        Disable();
    }
}
