namespace Kr9.Bake;

/// <summary>Makes one family of files in <c>content/</c>. The same source always gives the same bytes.</summary>
internal abstract class Recipe
{
    /// <summary>What the command line calls it.</summary>
    public abstract string Name { get; }

    /// <summary>Recipes that read what others have baked belong to a later round.</summary>
    public virtual int Round => 0;

    public abstract void Bake(ContentFolder aContent);

    /// <summary>Every recipe in the baker, in baking order.</summary>
    public static IReadOnlyList<Recipe> All() =>
    [
        .. typeof(Recipe).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(Recipe)) && !type.IsAbstract)
            .Select(type => (Recipe)Activator.CreateInstance(type)!)
            .OrderBy(recipe => recipe.Round)
            .ThenBy(recipe => recipe.Name, StringComparer.Ordinal),
    ];
}
