/*
 * Takes the ship between its active and hit states. OnFrame chooses one path a frame: a pause
 * drops the inputs, an active ship goes through UpdateStateActive, and a hit one waits in
 * UpdateStateHit until its explosion is over. Hit leads from active to hit and costs a life,
 * unless invincibility or a shield prevents it. InitialiseForLevel resets position, weapon and
 * timers, but the number of lives carries over.
 */
namespace Kr9.Game.Gameplay;

public enum PlayerState { STATE_ACTIVE, STATE_HIT }

/// <summary>
/// KILLED means one life lost, not the end of the game. When ramming, KILLED and SHIELDED both
/// destroy or split the enemy, but only SHIELDED earns points; INVINCIBLE leaves the enemy alone.
/// </summary>
public enum PlayerHitResult { KILLED, SHIELDED, INVINCIBLE }

/// <summary>The player's ship: its lives, its hits and its returns.</summary>
public sealed partial class Player : Component
{
    private const float kExplosionTime = 3;
    private const float kReturnInvincibility = 2;
    private const float kGlowAlpha = 0.53f;
    private const float myConstThrustOffsetY = -0.66f;

    private readonly Vector2 start_pos = new(0, -3.1f);
    private readonly Vector2 start_pos_bonus = new(0, -2.65f);

    private PlayerState myState;
    private float myStateTime;
    /// <summary>
    /// The position that counts. Object.Position is overwritten from it on each active frame, so
    /// moving only the object has no lasting effect.
    /// </summary>
    private Vector2 myPos;
    private int myNumberOfLives = 3;
    private float myInvincibilityTime;
    /// <summary>
    /// Set when a pause stops a running explosion, so that OnResumeGame does not start particles
    /// that were not playing.
    /// </summary>
    private bool myParticleSystemPaused;

    public required PolygonCollider _retroCollision { get; init; }
    public required PolygonCollider _techCollisionCollision { get; init; }
    public required CircleCollider _shieldCollider { get; init; }

    // The pictures are children of the ship, and so go wherever it goes.
    public required SpriteRenderer myShip { get; init; }
    public required SpriteRenderer myGlow { get; init; }
    public required SpriteRenderer myWarpGlow { get; init; }
    public required SpriteRenderer myShield { get; init; }
    public required SpriteRenderer myThrust { get; init; }
    public required ParticleEmitter myParticleSystem { get; init; }
    public required SpriteRenderer myParticleLight { get; init; }

    public static void Enable() => Globals.s_instance.myPlayer?.Object.SetActive(true);

    public static void Disable() => Globals.s_instance.myPlayer?.Object.SetActive(false);

    public bool isAlive() => myState == PlayerState.STATE_ACTIVE;

    public Vector2 GetPos() => myPos;

    /// <summary>The one in play included.</summary>
    public int GetNumberOfLivesRemaining() => myNumberOfLives;

    public float GetStartYPos() => (Playfield.IsInvaderLevel ? start_pos : start_pos_bonus).Y;

    public void InitialiseForLevel()
    {
        Object.Position = myPos = Playfield.IsInvaderLevel ? start_pos : start_pos_bonus;
        myThrust.Object.SetActive(!Playfield.IsInvaderLevel);
        myGlow.Object.SetActive(Playfield.Graphics.myUsesBlurs);
        myShipGlowColor = Tinting.BlurTintOr(myShipGlowColor);
        myShip.Colour = myShield.Colour = myThrust.Colour = Tinting.SpriteTintOr(Colour.White);

        myWarpTime = myInvincibilityTime = 0;
        DeactivateShield();
        SetWeapon(Playfield.Mode switch
        {
            GameData.GAME_MODE.CLASSIC => PlayerFireType.TYPE_CLASSIC,
            GameData.GAME_MODE.TURBO => PlayerFireType.TYPE_CLASSIC_TURBO,
            _ => PlayerFireType.TYPE_ARCADE_STANDARD,
        });
        // Comes after SetWeapon, since choosing a weapon may start a countdown, and a level's base
        // weapon must not run out.
        myWeaponUpgradeTime = 0;
        // Also turns the pictures back on if the level begins while the ship is still exploding.
        SetState(PlayerState.STATE_ACTIVE);
        StopControls();
    }

    public PlayerHitResult Hit()
    {
        // An exploding ship answers INVINCIBLE, so several contacts in a row cost one life. This
        // test comes before the shield's: a ship with both protections leaves the enemy unharmed.
        if (myState == PlayerState.STATE_HIT || myInvincibilityTime > 0)
        {
            return PlayerHitResult.INVINCIBLE;
        }

        // Hits do not wear the shield down; it ends only when its time does.
        if (mySheildTimeRemaining > 0)
        {
            return PlayerHitResult.SHIELDED;
        }

        SetState(PlayerState.STATE_HIT);
        myParticleSystem.Play();
        AudioManager.s_instance.PlayEffect(SFX_PLAYER_EXPLODE);
        // The state has changed by now, so no second hit can lower the count during the explosion.
        // From 1 life this reaches 0 and ends the game; from 3 play goes on with 2.
        if (--myNumberOfLives == 0)
        {
            GameManager.s_instance.SignalGameOver();
        }

        return PlayerHitResult.KILLED;
    }

    public void GiveFreeLife()
    {
        SaveData.s_instance.SetAchievementArcade(SaveData.AchievementFlags.LIFE_IS_LIFE);
        myNumberOfLives++;
        Hud.s_instance.SetLivesFeedback();
        AudioManager.s_instance.PlayEffect(SFX_DOOR_BELL, 1);
    }

    /// <summary>One more life, with a shield and rapid fire to get out of trouble. The ship returns on its next frame.</summary>
    public void ContinueGame()
    {
        // UpdateStateHit switched the object off when the game was over. The state is still
        // STATE_HIT with its wait already spent, so the next frame can return the ship once the
        // game no longer counts as over.
        Object.SetActive(true);
        myNumberOfLives = 1;
        // The shield's timer does not run while the ship is hit, so all 7 seconds are left when it
        // returns.
        ActivateShield(0);
        PlayerBulletManager.s_instance.SetWeaponType(PlayerFireType.TYPE_ARCADE_RAPID);
        PlayerAfterDeath();
    }

    public void OnPauseGame()
    {
        // The flag is only ever raised here, so a second pause call, when the emitter may no
        // longer be playing, does not lose it.
        myParticleSystemPaused |= myParticleSystem.IsPlaying;
        myParticleSystem.Pause();
    }

    public void OnResumeGame()
    {
        if (myParticleSystemPaused)
        {
            myParticleSystemPaused = false;
            myParticleSystem.Play();
        }
    }

    protected override void OnCreated()
    {
        Globals.s_instance.myPlayer = this;
        // The colour comes from the scene but the alpha is fixed here. UpdateStateActive
        // multiplies it: a multiplier of 0.5 turns 0.53 into 0.265.
        myShipGlowColor = myGlow.Colour.WithAlpha(kGlowAlpha);
        myThrust.Object.LocalPosition = new Vector2(0, myConstThrustOffsetY);
        var isTech = SaveData.s_instance.getVisualMode() == GameData.VISUAL_MODE.TECH;
        // Just one of the two hull outlines is active, chosen by the visual mode when the ship is
        // created.
        _techCollisionCollision.Object.SetActive(isTech);
        _retroCollision.Object.SetActive(!isTech);
    }

    protected override void OnFirstFrame()
    {
        myShield.Object.Require<Animator>().Controller = Playfield.Graphics.myPlayerShipShieldAnimationController;
        myThrust.Object.Require<Animator>().Controller = Playfield.Graphics.myPlayerShipThrustAnimationController;
        myParticleSystem.StartColour = Tinting.SpriteTintOr(myParticleSystem.StartColour);
        myParticleLight.DressAsGlow();
        myWarpGlow.Colour = Tinting.BlurTintOr(myWarpGlow.Colour);
    }

    protected override void OnDestroyed() => Globals.s_instance.myPlayer = null;

    protected override void OnFrame()
    {
        // Tested before the state, so a pause also holds up the explosion's wait.
        if (Playfield.IsPaused)
        {
            ResumeByKeyboard();
            StopControls();
        }
        else if (isAlive())
        {
            UpdateStateActive();
        }
        else
        {
            UpdateStateHit();
        }
    }

    private static void ResumeByKeyboard()
    {
        if (Input.TakePress(Key.P))
        {
            GameUIManager.Instance().EnableScreen(GameUIManager.Screen.PAUSE_SCREEN, false, 0.5f, 0.5f);
            GameManager.s_instance.OnResumeGame();
        }
    }

    private static void PlayerAfterDeath()
    {
        if (Playfield.IsInvaderLevel)
        {
            InvaderManager.s_instance.RaiseInvadersAfterPlayDeath();
        }
    }

    private void SetState(PlayerState aState)
    {
        (myState, myStateTime) = (aState, 0);
        // Switches the renderers and not their objects, which the shield, glow and warp code turns
        // on and off by itself. A shield that was down therefore stays hidden when the ship
        // returns.
        myShip.Enabled = myGlow.Enabled = myWarpGlow.Enabled = myShield.Enabled = myThrust.Enabled = isAlive();
    }

    private void UpdateStateHit()
    {
        // Whatever moves by this step stands still until the ship is active again.
        Globals.s_instance.myGameTimeStepNotPlayer = 0;
        myStateTime += Clock.Delta;
        if (myStateTime <= kExplosionTime)
        {
            return;
        }

        // A shot still in flight can win a life after the last was lost. Only a continue brings the ship back then:
        // a ship back in a game that is over would fly and score under the continue screen, and "p" would resume play there.
        if (Playfield.IsGameOver)
        {
            Object.SetActive(false);
            return;
        }

        SetState(PlayerState.STATE_ACTIVE);
        // The ship returns where it was hit, as myPos has not changed, so an enemy still at that
        // spot cannot take another life for 2 seconds.
        myInvincibilityTime = kReturnInvincibility;
        PlayerAfterDeath();
    }
}
