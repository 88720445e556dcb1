namespace Kr9.Game.Gameplay;

/// <summary>A text that rises from a point of the playfield and fades: a capsule's name, or a saucer's points.</summary>
public sealed class InfoText : Component
{
    private const float myPickupSpeed = 20000;
    private const float myPointsSpeed = 12000;
    private const int kPickupFontSize = 44;
    private const int kPointsFontSize = 30;

    private static readonly int s_pickupTrigger = Animator.Hash("Pickup");
    private static readonly int s_pointsTrigger = Animator.Hash("Points");

    private Label myText = null!;
    private Gradient myGradient = null!;
    private float myUpSpeed;
    private Vector2 myPos;

    public required ColourGradient PickupGradient { get; init; }
    public required ColourGradient PointsGradient { get; init; }

    public Animator myAnimator { get; private set; } = null!;

    public float getAnimPercent() => myAnimator.NormalisedTime;

    public void InitPickup(Vector2 aPos, string aText)
    {
        Dress(PickupGradient, myPickupSpeed);
        Init(aPos, aText, s_pickupTrigger, kPickupFontSize);
    }

    public void InitPoints(Vector2 aPos, string aText)
    {
        Dress(PointsGradient, myPointsSpeed);
        Init(aPos, aText, s_pointsTrigger, kPointsFontSize);
    }

    public void Init(Vector2 aPos, string aText, int aTrigger, int aFontSize)
    {
        Object.SetActive(true);
        (myText.Text, myText.FontSize) = (aText, aFontSize);
        myAnimator.SetTrigger(aTrigger);
        myAnimator.Advance(0);

        var hud = Hud.s_instance;
        myPos = hud.GetCanvasReferenceSize() * (Camera.Main!.WorldToViewport(aPos) - hud.GetCanvasPivot());
        myPos.Y += myText.PreferredSize.Y / 2;

        // A text that began right under the bar would stand still there for its whole life: begin it low enough to rise.
        var rise = myUpSpeed * Playfield.DesignUnit.Y * myAnimator.State!.Length;
        myPos.Y = MathF.Min(myPos.Y, (hud.GetCanvasReferenceSize().Y - myText.PreferredSize.Y) / 2 - Hud.kBarHeight - rise);
        hud.KeepApart(this);
        Place();
    }

    /// <summary>Where the text is headed for, at its full size.</summary>
    public Rect Box => Rect.Around(myPos, myText.PreferredSize);

    /// <summary>Moves the text down until its top is at that height.</summary>
    public void LowerTo(float aTop) => myPos.Y = aTop - myText.PreferredSize.Y / 2;

    protected override void OnCreated()
    {
        (myAnimator, myText, myGradient) = (Object.Require<Animator>(), Object.Require<Label>(), Object.Require<Gradient>());
        Object.SetActive(false);
    }

    protected override void OnFrame()
    {
        if (!Playfield.IsPaused)
        {
            myPos.Y += myUpSpeed * Playfield.DesignUnit.Y * Globals.timeStepMove;
            Object.SetActive(getAnimPercent() < 1);
        }
    }

    /// <summary>Late, because the animation changes the text's size.</summary>
    protected override void OnLateFrame() => Place();

    private void Dress(ColourGradient aGradient, float aUpSpeed)
    {
        myUpSpeed = aUpSpeed;
        if (!Playfield.Graphics.myTintFontFlag)
        {
            myGradient.EffectGradient = aGradient;
        }
    }

    /// <summary>Keeps the whole text on the canvas, and clear of the score.</summary>
    private void Place()
    {
        var room = Vector2.Max((Hud.s_instance.GetCanvasReferenceSize() - myText.PreferredSize * Object.LocalScale) / 2, Vector2.Zero);
        Object.LocalPosition = Vector2.Clamp(myPos, -room, room with { Y = room.Y - Hud.kBarHeight });
    }
}
