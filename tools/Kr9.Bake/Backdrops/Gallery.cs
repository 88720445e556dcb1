using Kr9.Bake.Backdrops.Paint;

namespace Kr9.Bake.Backdrops;

/// <summary>
/// A folder of backgrounds. Every view shows x 240 to 1680 and y 130 to 950 of them, and the fight is in the middle,
/// so subjects sit off centre and stay dim.
/// </summary>
internal abstract class Gallery(string aFolder) : Recipe
{
    private const int kQuality = 93;

    public override string Name => $"backgrounds-{aFolder.ToLowerInvariant()}";

    /// <summary>File names, each with its seed and painter.</summary>
    protected abstract (string File, int Seed, Action<Painting> Paint)[] Pictures { get; }

    /// <summary>Those with "_SP" in the name are for the timed levels, which scroll them, so they must tile.</summary>
    protected virtual bool Scrolls(string aFile) => aFile.Contains("_SP", StringComparison.Ordinal);

    /// <summary>Lifts the whole gallery's light, to make up for the grey that the game tints it with.</summary>
    protected virtual float Exposure => 1;

    public override void Bake(ContentFolder aContent) => Parallel.ForEach(Pictures, new() { MaxDegreeOfParallelism = 3 }, picture =>
    {
        var painting = new Painting(picture.Seed, Scrolls(picture.File));
        picture.Paint(painting);
        using var bitmap = painting.Develop(Exposure);
        aContent.WritePicture($"Backgrounds/{aFolder}/{picture.File}.webp", bitmap, kQuality);
    });
}
