using System.Drawing;

namespace OstrelEngine;

/// <summary>One texel, with straight alpha, in the byte order that graphics cards take.</summary>
public record struct Texel(byte R, byte G, byte B, byte A);

/// <summary>A grid of texels, stored top row first: either a picture file, decoded on demand, or writable.</summary>
public sealed class Texture
{
    private readonly Action<Span<Texel>> myCopyTo;
    private readonly Texel[]? myWritable;

    /// <summary>A picture that is decoded each time its texels are read, so that nobody keeps a second copy of it.</summary>
    public Texture(string aName, int aWidth, int aHeight, Action<Span<Texel>> aDecode) =>
        (Name, Width, Height, myCopyTo) = (aName, aWidth, aHeight, aDecode);

    /// <summary>A writable texture over the given texels.</summary>
    public Texture(string aName, int aWidth, int aHeight, Texel[] aTexels) : this(aName, aWidth, aHeight, copy => aTexels.CopyTo(copy)) =>
        myWritable = aTexels;

    public string Name { get; }
    public int Width { get; }
    public int Height { get; }
    public Vector2 Size => new(Width, Height);

    /// <summary>The texels that the renderer has yet to upload. It empties this when it has.</summary>
    public Rectangle PendingUpload { get; set; }

    /// <summary>A texel of a writable texture, counting rows from the bottom as the world does.</summary>
    public ref Texel this[int aColumn, int aRow] =>
        ref (myWritable ?? throw new InvalidOperationException($"\"{Name}\" is not writable."))[(Height - 1 - aRow) * Width + aColumn];

    /// <summary>Decodes into memory of the caller's, which spares the collector a picture's worth of garbage.</summary>
    public void CopyTo(Span<Texel> aTexels) => myCopyTo(aTexels[..(Width * Height)]);

    /// <summary>A writable texture's own texels, or a picture freshly decoded.</summary>
    public Texel[] ReadTexels() => myWritable ?? NewCopy();

    public Texture WritableCopy() => new(Name, Width, Height, NewCopy());

    /// <summary>Shows what has been written since the last upload.</summary>
    public void Upload() => Upload(new Rectangle(0, 0, Width, Height));

    internal void Upload(Rectangle aRegion) => PendingUpload = PendingUpload.IsEmpty ? aRegion : Rectangle.Union(PendingUpload, aRegion);

    private Texel[] NewCopy()
    {
        var texels = new Texel[Width * Height];
        CopyTo(texels);
        return texels;
    }
}
