using System.Collections;

namespace OstrelEngine;

/// <summary>One clip.</summary>
/// <param name="Length">Seconds.</param>
/// <param name="Pose">Poses the animator's object for a point of the clip, from 0 to 1.</param>
public sealed record AnimationState(string Name, float Length, bool Loops, Action<Animator, float> Pose)
{
    public int Hash { get; } = Animator.Hash(Name);

    /// <summary>A clip that shows its sprites one after another.</summary>
    public static AnimationState Flipbook(string aName, float aLength, bool aLoops, params Sprite[] aFrames) =>
        new(aName, aLength, aLoops, (animator, point) => animator.Show(aFrames[Math.Min((int)(point * aFrames.Length), aFrames.Length - 1)]));
}

/// <summary>Clips by the trigger that starts each. The first one added plays until a trigger comes.</summary>
public sealed class AnimationController : IEnumerable<(string Trigger, AnimationState State)>
{
    private readonly List<(string Trigger, AnimationState State)> myEntries = [];
    private readonly Dictionary<int, AnimationState> myByTrigger = [];

    public AnimationState First => myEntries[0].State;

    public void Add(string aTrigger, AnimationState aState)
    {
        myEntries.Add((aTrigger, aState));
        myByTrigger.Add(Animator.Hash(aTrigger), aState);
    }

    public AnimationState? StateFor(int aTrigger) => myByTrigger.GetValueOrDefault(aTrigger);

    public IEnumerator<(string Trigger, AnimationState State)> GetEnumerator() => myEntries.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
