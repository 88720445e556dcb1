namespace Kr9.Lab.Pilot;

/// <summary>Something on the playfield, and how it has been seen to move.</summary>
internal readonly record struct Blip(Actor Actor, Vector2 Position, Vector2 Velocity, Vector2 Extents)
{
    /// <summary>Where it will be across the field by then. Invaders turn at the edges; everything else flies on.</summary>
    public float XAfter(float aSeconds)
    {
        var x = Position.X + Velocity.X * aSeconds;
        var overshoot = MathF.Abs(x) - (Playfield.HalfWidth - Extents.X);
        return Actor is Invader && overshoot > 0 ? x - 2 * MathF.CopySign(overshoot, x) : x;
    }
}

/// <summary>Watches the playfield as a player does: speeds are judged from one frame to the next, not asked for.</summary>
internal sealed class Radar
{
    private const int kRoom = 512;

    /// <summary>Anything that seems faster has not moved but been used anew somewhere else.</summary>
    private const float kFastest = 30;

    /// <summary>Invaders shuffle along in fits and starts, so their pace is averaged.</summary>
    private const float kInvaderSmoothing = 0.15f;

    private static readonly Vector2 s_invaderExtents = new(0.26f);

    private List<Blip> myBlips = new(kRoom);
    private List<Blip> myFormerBlips = new(kRoom);

    public List<Blip> Dangers { get; } = new(kRoom);

    public List<Blip> Targets { get; } = new(kRoom);

    public List<Blip> Prizes { get; } = new(kRoom);

    /// <summary>How fast the ship's own bullets were last seen to climb.</summary>
    public float BulletSpeed { get; private set; } = 7;

    public void Sweep()
    {
        (myBlips, myFormerBlips) = (myFormerBlips, myBlips);
        myBlips.Clear();
        Dangers.Clear();
        Targets.Clear();
        Prizes.Clear();
        var spawned = Playfield.Root.Children;
        for (var i = 0; i < spawned.Count; i++)
        {
            var actor = spawned[i].IsActive ? spawned[i].Get<Actor>() : null;
            myBlips.Add(actor is null ? default : Track(actor, i < myFormerBlips.Count ? myFormerBlips[i] : default));
            Classify(myBlips[i]);
        }
    }

    private static Blip Track(Actor aActor, Blip aFormer)
    {
        var position = aActor.GetPos();
        var velocity = aFormer.Actor == aActor && Clock.Delta > 0 ? (position - aFormer.Position) / Clock.Delta : Vector2.Zero;
        velocity = velocity.Length() < kFastest ? velocity : Vector2.Zero;
        return aActor is Invader
            ? new Blip(aActor, position, new Vector2(float.Lerp(aFormer.Velocity.X, velocity.X, kInvaderSmoothing), 0), s_invaderExtents)
            : new Blip(aActor, position, velocity, aActor.Object.Get<Collider>()?.Bounds.Extents ?? Vector2.Zero);
    }

    private void Classify(Blip aBlip)
    {
        switch (aBlip.Actor)
        {
            case Invader invader when invader.isAlive():
            case Saucer { IsFlying: true }:
            case Asteroid asteroid when asteroid.isActive():
                Dangers.Add(aBlip);
                Targets.Add(aBlip);
                break;
            case EnemyBullet shot when shot.isStateActive():
                Dangers.Add(aBlip);
                break;
            case Pickup:
            case FreeCoin coin when coin.isActive():
                Prizes.Add(aBlip);
                break;
            case PlayerBullet bullet when bullet.isMoving() && aBlip.Velocity.Y > MathF.Abs(aBlip.Velocity.X):
                BulletSpeed = aBlip.Velocity.Y;
                break;
        }
    }
}
