namespace OstrelEngine;

/// <summary>Content by path. Each file is opened once; texels live on the graphics card only while they are drawn.</summary>
public sealed class Assets(IContentStore aStore)
{
    private readonly IContentStore myStore = aStore;
    private readonly Dictionary<string, object> myOpened = [];

    public static string Text(string aPath) => Stage.Current.Assets.myStore.ReadText(aPath);

    public static Texture Texture(string aPath) => Open(aPath, static (store, path) => store.OpenTexture(path));

    public static ITypeface Typeface(string aPath) => Open(aPath, static (store, path) => store.OpenTypeface(path));

    public static SoundClip Sound(string aPath) => Open(aPath, static (store, path) => store.OpenSound(path));

    /// <summary>The sprite sheet whose index is <c>art/NAME.json</c>.</summary>
    public static SpriteSheet Sheet(string aName) =>
        Open($"art/{aName}.json", static (store, path) => SpriteSheet.Parse(path, store.ReadText(path), page => Texture($"art/{page}")));

    private static T Open<T>(string aPath, Func<IContentStore, string, T> aOpen) where T : class
    {
        var assets = Stage.Current.Assets;
        if (!assets.myOpened.TryGetValue(aPath, out var asset))
        {
            assets.myOpened[aPath] = asset = aOpen(assets.myStore, aPath);
        }

        return (T)asset;
    }
}
