namespace Kr9.Bake;

/// <summary>The checkout's <c>content/</c> folder.</summary>
internal sealed class ContentFolder(string aRoot)
{
    public static ContentFolder Find()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(folder.FullName, "Kr9.slnx")))
        {
            folder = folder.Parent ?? throw new DirectoryNotFoundException("The baker runs from inside a checkout.");
        }

        return new ContentFolder(Path.Combine(folder.FullName, "content"));
    }

    /// <summary>The full path of a content file, whose folder then exists.</summary>
    public string PathOf(string aName)
    {
        var path = Path.Combine(aRoot, aName);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        return path;
    }

    /// <summary>Writes a picture as WebP if the name asks for it, else as PNG.</summary>
    public void WritePicture(string aName, SKBitmap aPicture, int aQuality = 100)
    {
        using var texels = aPicture.PeekPixels();
        using var data = aName.EndsWith(".webp", StringComparison.Ordinal)
            ? aPicture.Encode(SKEncodedImageFormat.Webp, aQuality)
            : texels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.AllFilters, zLibLevel: 9));
        File.WriteAllBytes(PathOf(aName), data!.ToArray());
    }
}
