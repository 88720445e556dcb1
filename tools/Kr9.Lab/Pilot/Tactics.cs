namespace Kr9.Lab.Pilot;

/// <summary>The ship at one moment, and what it had best do about what the radar shows.</summary>
internal readonly struct Tactics(Radar aRadar)
{
    /// <summary>Seconds ahead that a danger is worth thinking about.</summary>
    private const float kForesight = 1.1f;

    private const float kLongestChase = 3;
    private const float kThinkingStep = 1f / 30f;

    /// <summary>A lower invader is worth this many seconds of chasing for each unit that it is nearer to landing.</summary>
    private const float kUrgency = 0.5f;

    /// <summary>A hit outweighs any distance from where the ship would like to be.</summary>
    private const float kCostOfAHit = 1000;

    /// <summary>The hull, with some room to spare.</summary>
    private static readonly Vector2 s_shipExtents = new(0.52f, 0.42f);

    /// <summary>How far the ship might sidestep, in seconds of travel.</summary>
    private static readonly float[] s_sidesteps = [0.05f, 0.1f, 0.17f, 0.25f, 0.35f, 0.5f, 0.7f, 1];

    private readonly Vector2 myShip = Playfield.Ship.GetPos();
    private readonly float mySpeed = Playfield.Ship.Speed;
    private readonly float myReach = Playfield.HalfWidth - s_shipExtents.X;

    /// <summary>Whether a bullet fired now would meet something.</summary>
    public bool HasShot()
    {
        foreach (var target in aRadar.Targets)
        {
            if (IsOverhead(target, 0) && MathF.Abs(AimAt(target, 0) - myShip.X) < target.Extents.X * 0.7f)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>-1 for left, 1 for right, 0 to stay: the safest way that comes nearest to a prize or a shot.</summary>
    public int Heading()
    {
        var goal = Math.Clamp(Prize() ?? FiringPlace() ?? 0, -myReach, myReach);
        var best = (Place: goal, Cost: Risk(goal));
        Consider(myShip.X, goal, ref best);
        foreach (var seconds in s_sidesteps)
        {
            Consider(myShip.X - seconds * mySpeed, goal, ref best);
            Consider(myShip.X + seconds * mySpeed, goal, ref best);
        }

        var way = best.Place - myShip.X;
        return MathF.Abs(way) < mySpeed * Clock.kPhysicsStep * 0.6f ? 0 : MathF.Sign(way);
    }

    private void Consider(float aPlace, float aGoal, ref (float Place, float Cost) aBest)
    {
        var place = Math.Clamp(aPlace, -myReach, myReach);
        var detour = MathF.Abs(place - aGoal);
        if (detour < aBest.Cost && detour + Risk(place) is var cost && cost < aBest.Cost)
        {
            aBest = (place, cost);
        }
    }

    /// <summary>What flying to a place and staying there would run into; the sooner, the worse.</summary>
    private float Risk(float aPlace)
    {
        var risk = 0f;
        foreach (var danger in aRadar.Dangers)
        {
            var (clearance, height) = (danger.Extents + s_shipExtents, danger.Position.Y - myShip.Y);
            var arrival = height > clearance.Y ? (height - clearance.Y) / MathF.Max(-danger.Velocity.Y, float.Epsilon) : 0;
            for (var time = arrival; time < kForesight && height + danger.Velocity.Y * time > -clearance.Y; time += kThinkingStep)
            {
                var x = myShip.X + Math.Clamp(aPlace - myShip.X, -mySpeed * time, mySpeed * time);
                var depth = clearance.X - MathF.Abs(danger.XAfter(time) - x);
                risk += kCostOfAHit * MathF.Max(depth, 0) * (kForesight - time);
            }
        }

        return risk;
    }

    /// <summary>Beneath the next capsule or coin that can be reached, once it is time to set off.</summary>
    private float? Prize()
    {
        (float? Place, float Arrival) next = (null, float.MaxValue);
        foreach (var prize in aRadar.Prizes)
        {
            var arrival = (prize.Position.Y - myShip.Y + s_shipExtents.Y) / MathF.Max(-prize.Velocity.Y, float.Epsilon);
            var slack = arrival - (MathF.Abs(prize.Position.X - myShip.X) - s_shipExtents.X) / mySpeed;
            if (arrival > 0 && arrival < next.Arrival && slack is > 0 and < kForesight)
            {
                next = (prize.Position.X, arrival);
            }
        }

        return next.Place;
    }

    /// <summary>Where the ship can soonest get in a shot, low invaders first.</summary>
    private float? FiringPlace()
    {
        (float? Place, float Cost) best = (null, float.MaxValue);
        foreach (var target in aRadar.Targets)
        {
            var handicap = target.Actor is Invader ? kUrgency * (target.Position.Y - myShip.Y) : 0;
            for (var time = 0f; time < kLongestChase && time + handicap < best.Cost; time += kThinkingStep)
            {
                var place = AimAt(target, time);
                if (IsOverhead(target, time) && MathF.Abs(place) <= myReach
                    && MathF.Abs(place - myShip.X) <= mySpeed * (time + kThinkingStep))
                {
                    best = (place, time + handicap);
                }
            }
        }

        return best.Place;
    }

    private bool IsOverhead(Blip aTarget, float aAfter) =>
        aTarget.Position.Y + aTarget.Velocity.Y * aAfter is var y && y > myShip.Y + s_shipExtents.Y && y < Playfield.HalfHeight;

    /// <summary>Where to fire from, that much later, for the bullet and the target to meet.</summary>
    private float AimAt(Blip aTarget, float aAfter)
    {
        var climb = aTarget.Position.Y + aTarget.Velocity.Y * aAfter - aTarget.Extents.Y - myShip.Y - s_shipExtents.Y;
        return aTarget.XAfter(aAfter + MathF.Max(climb, 0) / MathF.Max(aRadar.BulletSpeed - aTarget.Velocity.Y, 1));
    }
}
