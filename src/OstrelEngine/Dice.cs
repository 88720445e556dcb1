namespace OstrelEngine;

/// <summary>The stage's seeded random numbers.</summary>
public static class Dice
{
    private const int kSteps = 1 << 24;

    /// <summary>A real number between the two, either end included. They may come in any order.</summary>
    public static float Between(float aFrom, float aTo) => aFrom + (aTo - aFrom) * (Stage.Current.Random.Next(kSteps + 1) / (float)kSteps);

    /// <summary>A whole number from 0 up to, but never, the limit; 0 if there is no such number.</summary>
    public static int Below(int aLimit) => Stage.Current.Random.Next(Math.Max(aLimit, 0));
}
