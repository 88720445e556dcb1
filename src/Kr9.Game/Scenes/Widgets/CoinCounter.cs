namespace Kr9.Game.Scenes.Widgets;

/// <summary>The player's balance: a coin and a number in a sunken plate.</summary>
public static class CoinCounter
{
    private const float kHeight = 76;
    private const float kCoinSide = 60;
    private const float kTextSize = 40;

    /// <summary>Room for a balance of seven figures, in the blocky font too.</summary>
    private static float Width => kHeight + 32 + (FontPicker.WritesInPixels ? 9 * kTextSize : 210);

    /// <summary>Adds the counter as a child named "Coins"; a skin may bring its own coin, plate and colours.</summary>
    public static UiObject Coins(this UiObject aParent, Sprite? aCoin = null, ButtonSkin? aSkin = null)
    {
        var counter = aParent.Child("Coins").Sized(Width, kHeight).Panel(aSkin?.Rest ?? Theme.Art["well"], aSkin?.Tint);
        UiObject AtCoin(string aName, float aSide) => counter.Child(aName).Anchored(0, 0.5f).At(kHeight / 2 + 6, 0).Sized(aSide, aSide);

        return counter.With(new ComponentCoinsTotal
        {
            _coinGlowObject = AtCoin("Glow", kCoinSide * 3.4f).Picture("coin_glow"),
            _coinObject = AtCoin("Coin", kCoinSide).Picture(aCoin ?? Theme.Art["coin"], aSkin?.Tint).Object,
            myNumCoinsText = counter.Child("Balance").Docked(1, 0.5f).At(-22, 0).Sized(Width - kHeight - 32, kHeight - 16)
                .Text("", kTextSize, aSkin?.Ink ?? Theme.Gold, Align.Right),
        });
    }
}
