/*
 * Holds a barricade's wearable texture. Other code changes the texels of myCloneTexture and calls
 * SetNeedsUpdate; a later TextureUpdate uploads them and lowers the flag. OnCreated sets the
 * sprite, OnFirstFrame remembers its texture as the unworn one, and only then can Restore copy it.
 */
namespace Kr9.Game.Gameplay;

/// <summary>A barricade that is drawn from its own copy of the shield texture, which erasers wear away.</summary>
public sealed class Shield : Component
{
    private SpriteRenderer mySprite = null!;
    private Texture myOriginalTexture = null!;
    private bool myTextureNeedsUpdatingFlag;

    public Vector2 myPos { get; private set; }

    public int myIndex { get; private set; }

    public Texture myCloneTexture { get; private set; } = null!;

    public void SetPos(Vector2 aPos) => myPos = aPos;

    public void SetIndex(int aIndex) => myIndex = aIndex;

    public void SetNeedsUpdate() => myTextureNeedsUpdatingFlag = true;

    public bool DoesTextureNeedUpdating() => myTextureNeedsUpdatingFlag;

    public void TextureUpdate()
    {
        myCloneTexture.Upload();
        myTextureNeedsUpdatingFlag = false;
    }

    /// <summary>Makes the shield whole again.</summary>
    public void Restore()
    {
        // A fresh copy replaces the worn one, so code that kept the old myCloneTexture would draw
        // into a texture this sprite no longer shows.
        myCloneTexture = myOriginalTexture.WritableCopy();
        mySprite.Sprite = mySprite.Sprite! with { Texture = myCloneTexture };
        myTextureNeedsUpdatingFlag = false;
    }

    protected override void OnCreated()
    {
        mySprite = Object.Require<SpriteRenderer>();
        mySprite.Sprite = Playfield.Graphics.myShieldSprite;
        mySprite.TakeSpriteTint();
    }

    protected override void OnFirstFrame()
    {
        myOriginalTexture = mySprite.Sprite!.Texture;
        Restore();
    }
}
