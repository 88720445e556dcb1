namespace Kr9.Game.FrontEnd;

/// <summary>Shows the coin balance, counting towards it and glowing when coins arrive.</summary>
public sealed class ComponentCoinsTotal : Component
{
    // The share of the remaining gap that the count covers in a second.
    private const double kCountUpRate = 4.8;
    private const double kCountDownRate = 10;

    /// <summary>What every counter shows. A double, because a float cannot count in ones beyond sixteen million.</summary>
    public static double myDisplayValue = -1;

    public required Label myNumCoinsText;
    public SceneObject? _coinObject;
    public Image? _coinGlowObject;

    private double myShownValue;

    public string DisplayCoinValue() => ((long)Math.Round(myDisplayValue + 0.1, MidpointRounding.AwayFromZero)).Grouped();

    public void updateCoinVisuals()
    {
        _coinGlowObject?.Object.SetActive(CoinManager.IsGlowActive);
        _coinGlowObject?.Colour = Colour.White.WithAlpha(CoinManager.GlowAlpha);
        _coinObject?.LocalScale = new Vector2(CoinManager.CoinScale);
    }

    protected override void OnActivated()
    {
        myDisplayValue = SaveData.s_instance.getNumberOfCoins();
        ShowValue();
        updateCoinVisuals();
        _coinObject?.LocalScale = Vector2.One;
    }

    protected override void OnFrame()
    {
        updateCoinVisuals();
        var target = SaveData.s_instance.getNumberOfCoins();
        if (myDisplayValue < target)
        {
            myDisplayValue = Math.Min(myDisplayValue + Step(target, kCountUpRate), target);
        }
        else if (myDisplayValue > target)
        {
            myDisplayValue = Math.Max(myDisplayValue - Step(target, kCountDownRate), 0);
        }

        // Another counter may have taken the last step.
        if (myShownValue != myDisplayValue)
        {
            ShowValue();
        }
    }

    private static double Step(int aTarget, double aRate) => Math.Max(1, Clock.Delta * aRate * Math.Abs(aTarget - myDisplayValue));

    private void ShowValue() => (myShownValue, myNumCoinsText.Text) = (myDisplayValue, DisplayCoinValue());
}
