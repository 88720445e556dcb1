namespace Kr9.Game.Gameplay;

/// <summary>The actors of one kind, in the order they were made.</summary>
public sealed class Pool<T> : List<T> where T : Actor
{
    /// <summary>Makes more actors on the playfield.</summary>
    public void Grow(Template<T> aTemplate, int aCount, Vector2 aPosition = default, Action<T>? aPrepare = null)
    {
        for (var i = 0; i < aCount; i++)
        {
            var actor = aTemplate.Spawn(Playfield.Root, aPosition);
            aPrepare?.Invoke(actor);
            Add(actor);
        }
    }

    /// <summary>The first free actor, leaving that many at the end of the pool alone.</summary>
    public T? FindFree(int aReserved = 0) => FindIndex(0, Count - aReserved, static actor => actor.isFree()) is >= 0 and var index ? this[index] : null;

    public int CountOf(Predicate<T> aTest)
    {
        var count = 0;
        foreach (var actor in this)
        {
            count += aTest(actor) ? 1 : 0;
        }

        return count;
    }

    public int CountFree() => CountOf(static actor => actor.isFree());

    public bool AnyInUse() => Exists(static actor => !actor.isFree());

    public void SetAnimating(bool aIsAnimating)
    {
        foreach (var actor in this)
        {
            actor.Object.Get<Animator>()?.Enabled = aIsAnimating;
        }
    }

    public void DestroyAll()
    {
        ForEach(static actor => actor.Object.Destroy());
        Clear();
    }
}
