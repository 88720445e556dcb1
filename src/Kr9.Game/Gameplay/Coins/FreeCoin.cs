/*
 * Takes one reusable coin from free to active, on to collected if it is caught, and back to free.
 * Launch places and wakes it, and OnLateFrame then lets it fall or rise according to its state.
 * State changes go through SetState, which restarts the state's clock and switches the object off
 * when the coin is free.
 */
namespace Kr9.Game.Gameplay;

/// <summary>
/// STATE_FREE comes first and so is the default, which makes a new coin free.
/// </summary>
public enum FreeCoinState { STATE_FREE, STATE_ACTIVE, STATE_COLLECTED }

/// <summary>A coin that falls until the ship catches it, then rises, swells and fades.</summary>
public sealed class FreeCoin : Actor
{
    private const float mySpeed = 2;
    private const float myCollectSpeed = 2;
    private const float kScale = 0.5f;

    private readonly Vector2 myDirection = -Vector2.UnitY;
    private FreeCoinState myState;
    private float myGlowScaleTimer;

    public required SpriteRenderer myCoinSprite { get; init; }
    public required SpriteRenderer myGlowSprite { get; init; }

    public override bool isFree() => myState == FreeCoinState.STATE_FREE;

    public bool isActive() => myState == FreeCoinState.STATE_ACTIVE;

    /// <summary>
    /// Starts a glow's height above the upper edge, within the middle three quarters of the width.
    /// </summary>
    public void LaunchFromAbove() =>
        Launch(new Vector2(Dice.Between(-0.75f, 0.75f) * Playfield.HalfWidth, Playfield.HalfHeight + myGlowSprite.Bounds.Size.Y));

    public void Launch(Vector2 aPos)
    {
        MoveTo(aPos);
        SetState(FreeCoinState.STATE_ACTIVE);
        // Undoes the fade and the swelling that the last Rise left on the sprite.
        myCoinSprite.Colour = Playfield.Graphics.mySpriteTint;
        myCoinSprite.Object.LocalScale = new Vector2(kScale);
    }

    public void Collect()
    {
        // Leaves the active state at once, so isActive is already false while the coins are
        // granted. They are paid here, not when the rise ends.
        SetState(FreeCoinState.STATE_COLLECTED);
        CoinManager.AddCoins(RemoteConfigManager.s_instance.FreeCoinNumCoins, playSoundEffect: true, saveData: false, SFX_SPEND_COINS);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        myCoinSprite.Sprite = Playfield.Graphics.myCoinSprite;
        myGlowSprite.Colour = Tinting.BlurTintOr(myGlowSprite.Colour);
    }

    protected override void OnLateFrame()
    {
        if (Playfield.IsPaused)
        {
            return;
        }

        myStateTime += Clock.Delta;
        if (isActive())
        {
            Fall();
        }
        else
        {
            Rise();
        }
    }

    private void SetState(FreeCoinState aState)
    {
        (myState, myStateTime) = (aState, 0);
        // Relies on the state set just above: the glow belongs to the falling coin only.
        myGlowSprite.Enabled = isActive() && Playfield.Graphics.myUsesBlurs;
        Object.SetActive(!isFree());
    }

    private void Fall()
    {
        myGlowScaleTimer = Maths.Repeat(myGlowScaleTimer + 1.2f * Clock.Delta);
        myGlowSprite.Object.LocalScale = new Vector2(kScale + 1.6f * Maths.Pulse(myGlowScaleTimer));
        MoveTo(myPos + myDirection * mySpeed * Clock.Delta);
        // Frees a missed coin a little below the view: with a half height of 5, under -5.5.
        if (myPos.Y < -1.1f * Playfield.HalfHeight)
        {
            SetState(FreeCoinState.STATE_FREE);
        }
    }

    private void Rise()
    {
        // Reaches 1 after two thirds of a second, which ends the rise.
        var progress = 1.5f * myStateTime;
        // Capped, because the last frame can carry progress past 1 and would swell the coin too
        // far.
        var swell = Maths.QuadraticIn(MathF.Min(progress, 1));
        myCoinSprite.Object.LocalScale = new Vector2(kScale + 2 * swell);
        myCoinSprite.Alpha = 1 - swell;
        MoveTo(myPos - myDirection * myCollectSpeed * Clock.Delta);
        if (progress > 1)
        {
            SetState(FreeCoinState.STATE_FREE);
        }
    }
}
