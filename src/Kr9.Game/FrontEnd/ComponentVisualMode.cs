/*
 * Decides how a visual mode's tile looks and what a click on it does, on top of UnlockTile. A
 * click wobbles a mystery, selects an owned mode, buys and selects in one go, or wobbles towards
 * the store when coins are short. The selection lives in the profile; myIsSelected only remembers
 * what ShowMode last drew.
 */
namespace Kr9.Game.FrontEnd;

/// <summary>The tile that sells a visual mode and then selects it.</summary>
public sealed class ComponentVisualMode : UnlockTile
{
    public required GameData.VISUAL_MODE myVisualMode;
    public required GameData.VISUAL_MODE myIsAMsteryUntilThisVisualModeIsUnlocked;
    public required Sprite myVisualSprite;
    public required Sprite myMysterySprite;
    public SceneObject myTick = null!;

    public bool myIsSelected { get; private set; }

    protected override bool IsMystery => !Profile.isVisualModeUnlocked(myIsAMsteryUntilThisVisualModeIsUnlocked);

    protected override bool IsOwned => Profile.isVisualModeUnlocked(myVisualMode);

    protected override int Price => GameData.GetCoinPriceForVisualMode(myVisualMode);

    /// <summary>
    /// When another tile takes the selection, myIsSelected is still true here while the comparison
    /// gives false, so this tile counts as stale.
    /// </summary>
    protected override bool IsStale => base.IsStale || myIsSelected != (Profile.getVisualMode() == myVisualMode);

    public void DoLockWobble() => StartRoutine(doWobbleEffect(aThenOpensStore: false));

    public void DoLockWobbleAndOpenShop() => StartRoutine(doWobbleEffect(aThenOpensStore: true));

    protected override void ShowMode()
    {
        myIsSelected = Profile.getVisualMode() == myVisualMode;
        Picture.Sprite = IsMystery ? myMysterySprite : myVisualSprite;
        Picture.Colour = Colour.Grey(IsOwned && myIsSelected ? 1 : aDarkShade);
        myNameText.Object.SetActive(IsOwned || !IsMystery);
        myTick.SetActive(IsOwned && myIsSelected);
    }

    protected override void AnswerClick()
    {
        if (IsMystery)
        {
            MenuSounds.Locked();
            DoLockWobble();
        }
        else if (IsOwned)
        {
            Select();
            MenuSounds.Click();
        }
        else if (Profile.getNumberOfCoins() >= Price)
        {
            using (Profile.BeginPurchase())
            {
                Profile.unlockVisualMode(myVisualMode);
                CoinManager.RemoveCoins(Price);
                // Inside the scope, so that the write at its end carries the choice as well;
                // setVisualMode asks for no save itself.
                Select();
            }
        }
        else
        {
            // Where there is no store, the wobble is all that happens.
            DoLockWobbleAndOpenShop();
        }
    }

    private void Select()
    {
        // Must come before the update, because ShowMode reads the selection from the profile.
        Profile.setVisualMode(myVisualMode);
        UpdateComponents();
    }
}
