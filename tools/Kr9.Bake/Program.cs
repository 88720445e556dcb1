using Kr9.Bake;

// Usage: dotnet run -c Release --project tools/Kr9.Bake -- [RECIPE...]
// With no recipe named, everything in content/ that is drawn or synthesised is made again.
var recipes = Recipe.All();
if (args.FirstOrDefault(name => recipes.All(recipe => recipe.Name != name)) is { } unknown)
{
    Console.Error.WriteLine($"No recipe \"{unknown}\". There are: {string.Join(", ", recipes.Select(recipe => recipe.Name))}.");
    return 2;
}

var content = ContentFolder.Find();
foreach (var recipe in recipes.Where(recipe => args.Length == 0 || args.Contains(recipe.Name)))
{
    Console.WriteLine($"Baking {recipe.Name}");
    recipe.Bake(content);
}

return 0;
