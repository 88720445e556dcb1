/*
 * Deals the free starting levels and keeps the upgrade columns in step with what the player owns.
 * SelectFreeUpgrades fills PickupRandomStarts, the first activation arms a timer, and Reveal then
 * copies the free levels into Levels, one class at a time. OnFrame redraws meters, prices and
 * reels from Levels, the same array that purchases change, so bought and free levels reach the
 * display by one path.
 */
namespace Kr9.Game.FrontEnd;

public sealed partial class PowerupUpgrade
{
    private const float kRevealDelay = 0.5f;
    private const float kRevealInterval = 0.1f;
    private const float kRevealSnapSpeed = 1;
    private const float kMeterAtLevelZero = 0.2f;
    private const float kUnboughtAlpha = 0.25f;
    private const int kFreeLevels = 4;

    /// <summary>The most free levels that each class may be dealt.</summary>
    private static readonly int[] s_freeLevelCaps = [2, 2, 2, 1, 1];

    /// <summary>The level that each class starts at for free.</summary>
    public readonly int[] PickupRandomStarts = new int[kClasses];

    private float myChoosePickupTimer;
    /// <summary>
    /// The class revealed last: -1 before the first, kClasses - 1 once the reveal is over.
    /// </summary>
    private int myChoosePickupIndex = -1;
    private bool myHasDisplayed;
    private int myShownCost;

    public void SelectFreeUpgrades()
    {
        Array.Clear(PickupRandomStarts);
        // A class already at its cap adds nothing and the loop draws again. It ends because the
        // caps add up to 8; with kFreeLevels above that sum it would never end.
        while (PickupRandomStarts.Sum() < kFreeLevels)
        {
            var drawn = Dice.Below(kClasses);
            PickupRandomStarts[drawn] = Math.Min(PickupRandomStarts[drawn] + 1, s_freeLevelCaps[drawn]);
        }
    }

    protected override void OnActivated()
    {
        myTitleText.Text = $"{LocalizedTextManager.GetString("TEXT_AREA51")} {LocalizedTextManager.GetString("TEXT_UPGRADES")}";
        // Later activations only renew the title, so bought levels and a half-finished reveal
        // survive leaving the screen and coming back.
        if (myHasDisplayed)
        {
            return;
        }

        (myHasDisplayed, myChoosePickupTimer, myChoosePickupIndex) = (true, -kRevealDelay, -1);
        Array.Clear(Levels);
        foreach (var reel in myPowerupReels)
        {
            reel.SetScrollPosToChild(0);
        }
    }

    protected override void OnFrame()
    {
        ShowUpgradeAll();
        Reveal();
        for (var i = 0; i < kClasses; i++)
        {
            // Without the cast the integer division would give 0 for each level below the top.
            // Level 2 of 4 fills 0.2 + 0.8 * 0.5 = 0.6.
            myPowerMeters[i].FillAmount = float.Lerp(kMeterAtLevelZero, 1, (float)Levels[i] / TopLevel(i));
            myUpgradesButtons[i].Show(NextPrice(i));
            for (var level = 0; level <= TopLevel(i); level++)
            {
                myPowerupReels[i].GetItemIndex(level).Require<UiGroup>().Alpha = level > Levels[i] ? kUnboughtAlpha : 1;
            }
        }
    }

    private void ShowUpgradeAll()
    {
        var cost = getCostToUpgradeAll();
        var isOffered = cost > 0 && Balance >= cost;
        // The highlight moves before the button goes, so that it doesn't rest on an inactive
        // object.
        if (!isOffered && myHilight is { } box && box.myCurrentObject == myUpgradeAllButton)
        {
            box.SetObject(myPlayButton);
        }

        myUpgradeAllButton.SetActive(isOffered);
        // The text is written only when the cost changes. A first cost of 0 equals the initial
        // myShownCost and writes nothing, but the button is hidden then.
        if (cost != myShownCost)
        {
            (myShownCost, myUpgradeAllCostText.Text) = (cost, cost.Grouped());
        }
    }

    /// <summary>Turns the reels to their free levels one by one. A quick player may have bought better already.</summary>
    private void Reveal()
    {
        myChoosePickupTimer += Clock.Delta;
        if (myChoosePickupTimer > 0 && myChoosePickupIndex < kClasses - 1)
        {
            var index = ++myChoosePickupIndex;
            // Subtracting instead of zeroing keeps the surplus time, so slow frames don't stretch
            // the pace.
            myChoosePickupTimer -= kRevealInterval;
            SetLevel(index, Math.Max(Levels[index], PickupRandomStarts[index]), kRevealSnapSpeed);
        }
    }
}
