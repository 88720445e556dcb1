/*
 * Chooses, loads and scrolls the picture behind the playfield. OnCreated fetches one list of
 * pictures for invader levels and one for bonus levels, both for the current visual mode.
 * LoadNextBackground steps the index of the list that suits the level, and LoadBackground puts
 * that entry's texture and colour on the sprite. OnFrame moves the scroll position and hands it to
 * the material, using Scrolled, which BackgroundCanvas shares.
 */
using static Kr9.Game.Data.GameData;

namespace Kr9.Game.Gameplay;

/// <summary>The picture behind the playfield: a new one for each level, which scrolls on the timed ones.</summary>
public sealed class Background : Component
{
    private const float kScrollSpeed = 0.2f;

    public static Background s_instance = null!;

    public bool myScrollingFlag;

    private readonly MaterialBlock myMaterialBlock = new();
    private BackgroundData[] myInvaderBackgrounds = [];
    private BackgroundData[] myBonusBackgrounds = [];
    private int myInvaderIndex;
    private int myBonusBackgroundIndex;
    /// <summary>
    /// Lets the first load show the entry at the current index instead of stepping past it.
    /// </summary>
    private bool myFirstLevel = true;
    /// <summary>
    /// Set in OnFirstFrame from the graphics settings; until then the pictures are chosen by level.
    /// </summary>
    private bool myIsSingleImage;
    private float myScroll;

    public required SpriteRenderer myImage { get; init; }
    public required Material myScrollMaterial { get; init; }
    public required Material myCellophaneMaterial { get; init; }

    public Texture? myTexture { get; private set; }

    private int myNumberOfInvaderBackgrounds => myInvaderBackgrounds.Length;

    private int myNumberOfBonusBackgrounds => myBonusBackgrounds.Length;

    private bool HasPictures => myNumberOfInvaderBackgrounds + myNumberOfBonusBackgrounds > 0;

    public static Background Instance() => s_instance;

    /// <summary>A scroll position one frame later. A background that does not scroll lies at rest.</summary>
    public static float Scrolled(float aScroll, bool aIsScrolling) => aIsScrolling ? Maths.Repeat(aScroll + kScrollSpeed * Clock.Delta) : 0;

    public void SetScrolling(bool aFlag) => myScrollingFlag = aFlag;

    public void LoadNextBackground()
    {
        // Leaves when there is nothing to show, or when the single picture has already been
        // loaded.
        if (!HasPictures || (myIsSingleImage && !myFirstLevel))
        {
            return;
        }

        // Each kind of level steps its own index, so a bonus level doesn't use up an invader
        // picture. Three pictures run 0, 1, 2 and then 0 again.
        if (!myFirstLevel && Playfield.IsInvaderLevel)
        {
            myInvaderIndex = (myInvaderIndex + 1) % myNumberOfInvaderBackgrounds;
        }
        else if (!myFirstLevel)
        {
            myBonusBackgroundIndex = (myBonusBackgroundIndex + 1) % myNumberOfBonusBackgrounds;
        }

        myFirstLevel = false;
        LoadBackground();
    }

    public void LoadBackground()
    {
        // The single picture is the first invader entry, even on a bonus level.
        var entry = myIsSingleImage ? myInvaderBackgrounds[0]
            : Playfield.IsInvaderLevel ? myInvaderBackgrounds[myInvaderIndex]
            : myBonusBackgrounds[myBonusBackgroundIndex];
        myTexture = Assets.Texture($"{entry.myName}.webp");
        myMaterialBlock.SetTexture(Material.kMainTexture, myTexture);
        (myImage.Block, myImage.Colour) = (myMaterialBlock, entry.myColour);
    }

    protected override void OnCreated()
    {
        s_instance = this;
        var mode = SaveData.s_instance.getVisualMode();
        myInvaderBackgrounds = GameData.s_instance.GetInvaderBackgroundForVisualMode(mode);
        myBonusBackgrounds = GameData.s_instance.GetBonusBackgroundForVisualMode(mode);
    }

    protected override void OnFirstFrame()
    {
        myIsSingleImage = Playfield.Graphics.myUsesSpecialBackground;
        myImage.Material = myIsSingleImage ? myCellophaneMaterial : myScrollMaterial;
        // With both lists empty the sprite is switched off, as no texture will be loaded for it.
        myImage.Object.SetActive(HasPictures);
        myScrollingFlag = true;
    }

    protected override void OnFrame()
    {
        if (!Playfield.IsPaused)
        {
            // A pause freezes the position where it is, while a cleared flag sends it straight
            // back to 0.
            myScroll = Scrolled(myScroll, myScrollingFlag);
            myImage.Material?.SetFloat(Material.kScroll, myScroll);
        }
    }
}
