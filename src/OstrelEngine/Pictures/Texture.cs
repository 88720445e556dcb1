using System.Drawing;

namespace OstrelEngine;

/// <summary>One texel, with straight alpha, in the byte order that graphics cards take.</summary>
public record struct Texel(byte R, byte G, byte B, byte A);

/// <summary>A grid of texels, stored top row first: either a picture file, decoded on demand, or writable.</summary>
public sealed class Texture
{
    private readonly Func<Texel[]> myRead;

    /// <summary>A picture that is decoded each time its texels are read, so that nobody keeps a second copy of it.</summary>
    public Texture(string aName, int aWidth, int aHeight, Func<Texel[]> aDecode) =>
        (Name, Width, Height, myRead) = (aName, aWidth, aHeight, aDecode);

    /// <summary>A writable texture over the given texels.</summary>
    public Texture(string aName, int aWidth, int aHeight, Texel[] aTexels) : this(aName, aWidth, aHeight, () => aTexels) => IsWritable = true;

    public string Name { get; }
    public int Width { get; }
    public int Height { get; }
    public bool IsWritable { get; }
    public Vector2 Size => new(Width, Height);

    /// <summary>The texels that the renderer has yet to upload. It empties this when it has.</summary>
    public Rectangle PendingUpload { get; set; }

    /// <summary>A texel of a writable texture, counting rows from the bottom as the world does.</summary>
    public ref Texel this[int aColumn, int aRow] =>
        ref (IsWritable ? myRead() : throw new InvalidOperationException($"\"{Name}\" is not writable."))[(Height - 1 - aRow) * Width + aColumn];

    public Texel[] ReadTexels() => myRead();

    public Texture WritableCopy() => new(Name, Width, Height, [.. myRead()]);

    /// <summary>Shows what has been written since the last upload.</summary>
    public void Upload() => Upload(new Rectangle(0, 0, Width, Height));

    internal void Upload(Rectangle aRegion) => PendingUpload = PendingUpload.IsEmpty ? aRegion : Rectangle.Union(PendingUpload, aRegion);
}
