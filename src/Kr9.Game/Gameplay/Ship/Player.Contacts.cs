namespace Kr9.Game.Gameplay;

// Ramming. Enemy shots and capsules settle their own meetings with the ship.
public sealed partial class Player
{
    protected override void OnContactBegan(Collider aOther) => OnContactHeld(aOther);

    /// <summary>Whatever an enemy is doing, exploding or falling out of the formation, meeting it is a hit.</summary>
    protected override void OnContactHeld(Collider aOther)
    {
        switch (aOther.Tag)
        {
            case Tags.kInvader when aOther.Object.GetInParents<Invader>() is { } invader && Ram(out var isShielded):
                invader.Hit(aGivePointsFlag: isShielded);
                break;
            case Tags.kSaucer when aOther.Object.Get<Saucer>() is { } saucer && Ram(out var isShielded):
                saucer.Hit(givePoints: isShielded);
                break;
            case Tags.kAsteroid when aOther.Object.Get<Asteroid>() is { } asteroid && Ram(out var isShielded):
                // A shield pulverises it; a bare hull only splits it.
                _ = isShielded ? asteroid.Hit(addPoints: true) : AsteroidManager.s_instance.AsteroidHit(asteroid, aGivePoints: false);
                break;
            case Tags.kFreeCoin when aOther.Object.GetInParents<FreeCoin>() is { } coin && coin.isActive():
                coin.Collect();
                break;
        }
    }

    /// <returns>Whether the ship was there to be hit, so that the enemy is destroyed too.</returns>
    private bool Ram(out bool aIsShielded)
    {
        var result = Hit();
        aIsShielded = result == PlayerHitResult.SHIELDED;
        return result != PlayerHitResult.INVINCIBLE;
    }
}
