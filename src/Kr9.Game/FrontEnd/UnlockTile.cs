namespace Kr9.Game.FrontEnd;

/// <summary>What the tiles of game modes and visual modes share: a name, and a lock with its price until the mode is bought.</summary>
public abstract class UnlockTile : UiComponent
{
    /// <summary>The grey of a tile that is locked, or not the chosen one.</summary>
    public const float aDarkShade = 0.5f;

    private const float kWobbleTime = 1;
    private const int kWobbleSwings = 4;
    private const float kWobbleAngle = 30;
    private const float kWobbleDamping = 0.7f;
    private const float kBusyTime = 0.75f;

    public Label myNameText = null!;
    public Label myPriceText = null!;
    public Image myCoinImage = null!;
    public Image myLockImage = null!;

    private readonly WobbleUIEffect _effect = new();
    private bool _processingClickOpenStore;

    public bool myIsAMysteryFlag { get; private set; }

    protected static SaveData Profile => SaveData.s_instance;

    protected Image Picture => Object.Require<Image>();

    protected abstract bool IsMystery { get; }

    protected abstract bool IsOwned { get; }

    protected abstract int Price { get; }

    /// <summary>The profile has changed under the tile.</summary>
    protected virtual bool IsStale => myIsAMysteryFlag != IsMystery;

    public void UpdateComponents()
    {
        myIsAMysteryFlag = IsMystery;
        var isForSale = !IsOwned && !IsMystery;
        myLockImage.Object.SetActive(!IsOwned);
        myCoinImage.Object.SetActive(isForSale);
        myPriceText.Object.SetActive(isForSale);
        myPriceText.Text = Price.Plain();

        // A tile for sale spends when it is pressed; an owned one only starts or selects its mode.
        Object.Get<Button>()?.RestBefore = IsOwned ? 0 : SteadyHands.kRestBeforeSpending;
        ShowMode();
    }

    public void OnClicked()
    {
        if (!_processingClickOpenStore)
        {
            AnswerClick();
        }
    }

    protected abstract void ShowMode();

    protected abstract void AnswerClick();

    protected override void OnActivated()
    {
        _processingClickOpenStore = false;
        UpdateComponents();
    }

    protected override void OnFrame()
    {
        if (IsStale)
        {
            UpdateComponents();
        }
    }

    protected override void OnDestroyed() => _effect.StopEffect();

    /// <summary>Rattles the lock and ignores clicks meanwhile. As a routine, the wait ends with the tile.</summary>
    protected IEnumerator<Wait> doWobbleEffect(bool aThenOpensStore)
    {
        _processingClickOpenStore = true;
        _effect.DoEffect(myLockImage.Object, kWobbleTime, kWobbleSwings, kWobbleAngle, kWobbleDamping);
        yield return Wait.Seconds(kBusyTime);
        _processingClickOpenStore = false;

        // The tile is still active while its screen slides away or its scene fades.
        if (aThenOpensStore && Element.TakesInput && !Scene.IsLeaving)
        {
            FEManager.s_instance.OfferStore();
        }
    }
}
