namespace OstrelEngine;

public enum Blend { Alpha, Additive, Multiply, Opaque }

/// <summary>How a picture is laid over what is behind it, with named properties for the renderer.</summary>
public sealed class Material(Blend aBlend)
{
    /// <summary>A texture that replaces the sprite's own. It fills the sprite, cropped and not stretched.</summary>
    public const string kMainTexture = "_MainTex";

    /// <summary>How far, from 0 to 1, that texture has rolled downwards.</summary>
    public const string kScroll = "_Scroll";

    private readonly Dictionary<string, float> myFloats = [];

    public Blend Blend => aBlend;

    public float GetFloat(string aName) => myFloats.GetValueOrDefault(aName);

    public void SetFloat(string aName, float aValue) => myFloats[aName] = aValue;
}

/// <summary>Textures by property name that one renderer uses, whatever its material.</summary>
public sealed class MaterialBlock
{
    private readonly Dictionary<string, Texture> myTextures = [];

    public Texture? GetTexture(string aName) => myTextures.GetValueOrDefault(aName);

    public void SetTexture(string aName, Texture aTexture) => myTextures[aName] = aTexture;
}
