/*
 * Spawns a row of shields and uploads their worn textures. The static methods work through the
 * instance that OnCreated sets, and do nothing while there is none. Create only appends to the
 * list, so DestroyShields has to empty it before another set goes up.
 */
namespace Kr9.Game.Gameplay;

/// <summary>Puts up the four shields of an invader level, and shows their damage: one upload a frame, in turn.</summary>
public sealed class ShieldManager(Template<Shield> aTemplate) : Component
{
    private const int kShieldCount = 4;
    private const float myShieldYPos = -2.05f;

    public static ShieldManager? instance;

    private int myLastShieldUpdated;

    public List<Shield> myShieldList { get; } = [];

    public static void CreateSheilds() => instance?.Create();

    public static void Enable() => instance?.Object.SetActive(true);

    public static void Disable() => instance?.Object.SetActive(false);

    public static void Restore() => instance?.myShieldList.ForEach(static shield => shield.Restore());

    public static float getShieldYPos() => myShieldYPos;

    public static void DestroyShields()
    {
        instance?.myShieldList.ForEach(static shield => shield.Object.Destroy());
        instance?.myShieldList.Clear();
    }

    protected override void OnCreated()
    {
        instance = this;
        Disable();
    }

    protected override void OnDestroyed() => instance = null;

    protected override void OnFrame()
    {
        // The search starts after the shield served last, so one that is hit constantly cannot
        // hold up the others: after shield 1 come 2, 3, 0 and 1. An empty list skips the body, and
        // with it a remainder by zero.
        for (var examined = 0; examined < myShieldList.Count; examined++)
        {
            myLastShieldUpdated = (myLastShieldUpdated + 1) % myShieldList.Count;
            if (myShieldList[myLastShieldUpdated].DoesTextureNeedUpdating())
            {
                myShieldList[myLastShieldUpdated].TextureUpdate();
                return;
            }
        }
    }

    /// <summary>Of the view's nine equal columns, the shields stand in the even ones.</summary>
    private void Create()
    {
        var view = Camera.Main!.Visible;
        for (var i = 0; i < kShieldCount; i++)
        {
            // A view 9 wide that starts at -4.5 gives -3, -1, 1 and 3.
            var position = new Vector2(view.Min.X + (1.5f + 2 * i) * view.Size.X / 9, myShieldYPos);
            var shield = aTemplate.Spawn(Playfield.Root, position);
            shield.SetPos(position);
            shield.SetIndex(i);
            myShieldList.Add(shield);
        }
    }
}
