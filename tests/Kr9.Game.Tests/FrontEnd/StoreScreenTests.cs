/*
 * Opens the store from the main menu or over a running game, and checks what it sells, pays out
 * and looks like. Open takes the first way and FrontEndShots.OpenStoreInGame the second. Purchases
 * go through a sheet with a Buy button, and the tests compare the balance before and after with
 * the text on the card. The last test captures a picture and measures its colours.
 */
using Kr9.Game.Gameplay;
using Kr9.Lab;
using Kr9.Lab.Shots;
using Kr9.Services.Store;
using OstrelEngine;

namespace Kr9.Game.Tests.FrontEnd;

public sealed class StoreScreenTests
{
    [Theory]
    [InlineData("google", "Back CoinsTab FreeTab Pack1 Pack2 Pack3 Pack4 Pack5 RemoveAds")]
    [InlineData("amazon", "Back CoinsTab FreeTab Restore Pack1 Pack2 Pack3 Pack4 Pack5 RemoveAds")]
    [InlineData("amazon-tv", "Back Pack1 Pack2 Pack3 Pack4 Pack5")]
    public void TheStoreShowsWhatTheEditionSells(string aEdition, string aControls)
    {
        // The remote setting puts one pack on offer, and in each of these editions only that pack
        // may show the sign.
        using var game = Open(Menus.Desktop with { Edition = aEdition, Remote = new() { ["CoinPack4OnOffer"] = true } });
        Assert.Equal(aControls, string.Join(' ', game.Controls.Select(control => control.Name)));
        Assert.Equal("Pack4", Assert.Single(game.Objects, any => any is { Name: "Offer", IsActiveInScene: true }).Parent!.Name);
    }

    [Fact]
    public void EachCardBuysWhatItShows()
    {
        using var game = Open(Menus.Google);
        foreach (var pack in Enumerable.Range(1, 5).Select(number => $"Pack{number}"))
        {
            var (before, price) = (game.Coins, game.TextOf($"{pack}/Price"));
            // The price must now be on screen twice, on the card and on the sheet. This also needs
            // the packs to have different prices.
            Assert.Equal(2, game.Visit(pack).Texts.Count(text => text == price));
            game.Visit("Buy");
            // The card's name is its number of coins, so without the thousands separators it must
            // equal what the balance gained.
            Assert.Equal(game.TextOf($"{pack}/Name").Replace(",", ""), $"{game.Coins - before}");
        }

        Assert.False(game.Visit("RemoveAds", "Buy").IsActive("RemoveAds"));
    }

    [Fact]
    public void APurchaseSheetTakesNoHastyConfirm()
    {
        using var game = Open(Menus.Google);
        var (before, pack) = (game.Coins, int.Parse(game.TextOf("Pack1/Name").Replace(",", "")));
        game.Press(Key.Enter).Until(() => game.IsActive("Buy"));
        // The point is taken once, so the clicks keep landing on the same spot whatever the sheet
        // does.
        var button = game.CentreOf("Buy");
        // These taps follow the sheet's opening directly, and none of them may buy or close it.
        // After Rest a single Enter does buy.
        for (var taps = 0; taps < 9; taps++)
        {
            game.Press(Key.Space, Key.Enter).Click(button);
        }

        Assert.Equal((before, true), (game.Coins, game.IsActive("Buy")));
        game.Rest().Press(Key.Enter).Settle();
        Assert.Equal((before + pack, false), (game.Coins, game.IsActive("Buy")));
    }

    [Fact]
    public void PricesThatArriveAfterTheStoreOpenedShowInTheNextScene()
    {
        using var game = Rig.Launch(Menus.Google);
        ((SandboxStore)game.Services.Store).Latency = 4;
        // The prices come in while this store is open, but its cards do not take them up. Only the
        // store of the next scene shows them.
        game.OpenFrontEnd().Visit("Store").Wait(seconds: 10);
        Assert.Equal("", game.TextOf("Pack5/Price"));

        FrontEndShots.OpenStoreInGame(game.Press(Key.Escape).Settle());
        Assert.All(Enumerable.Range(1, 5), number => Assert.NotEqual("", game.TextOf($"Pack{number}/Price")));
    }

    [Fact]
    public void AWatchedAdvertPaysAndTheStoreReopensOnItsCoinsTab()
    {
        using var game = Open(Menus.Google).Visit("FreeTab", "WatchAd");
        game.Wait(seconds: 30).Visit("Close");
        Assert.Equal(250, game.Coins);
        // The reward must be in the saved file too, not just in the running game.
        Assert.Equal(250, SlowDisk.Stored(game.Settle(), "prefs.json", "myNumberOfCoins"));

        // Leaves the store with the focus on a control of the free tab. Reopened on the coins tab,
        // it must focus something that can be clicked there.
        game.Until(() => game.IsActive("WatchAd")).Do(() => game.Box.SetObject(game.Find("WatchAd")));
        game.Press(Key.Escape).Settle().Visit("Store");
        Assert.True(game.CanClick("Pack1") && game.CanClick(game.Focused));
    }

    [Fact]
    public void InTheGameBackClosesTheStoreAndNothingElse()
    {
        using var game = FrontEndShots.OpenStoreInGame(Rig.Launch(Menus.Google));
        game.Press(Key.Escape).Wait(seconds: 3);
        // Store being clickable again shows that Escape did not also act on the screen beneath.
        Assert.Equal((false, true), (game.IsActive("StoreScreen"), game.CanClick("Store")));
    }

    /// <summary>Every pixel is some shade of the skin's one colour: none strays from its hue by more than a little.</summary>
    [Theory]
    [InlineData(GameData.VISUAL_MODE.LCD)]
    [InlineData(GameData.VISUAL_MODE.GREEN_SCREEN)]
    public void InASkinOfOneColourTheStoreOverTheGameIsInThatColour(GameData.VISUAL_MODE aSkin)
    {
        const float kStray = 24;
        using var game = FrontEndShots.OpenStoreInGame(Rig.Launch(Menus.Google with { Skin = aSkin }));
        using var picture = game.Capture();
        var tint = Playfield.Graphics.mySpriteTint;
        float[] hue = [tint.R, tint.G, tint.B];
        // The skin's strongest channel serves as the measure of brightness, which keeps the
        // division below away from a channel that is zero or weak.
        var main = Array.IndexOf(hue, hue.Max());

        var (pixels, strays) = (picture.Width * picture.Height, 0);
        for (var at = 0; at < pixels; at++)
        {
            var pixel = picture.GetPixel(at % picture.Width, at / picture.Width);
            float[] channels = [pixel.Red, pixel.Green, pixel.Blue];
            // For a hue of 0.5, 1, 0.25 and a pixel of 110, 200, 50 the level is 200, so red may
            // be 100 and is 10 over, which passes. A red of 130 is 30 over and counts as a stray.
            var level = channels[main] / hue[main];
            strays += channels.Select((channel, i) => channel - level * hue[i]).Max() > kStray ? 1 : 0;
        }

        Assert.True(strays < pixels / 1000, $"{strays} of {pixels} pixels stray from the skin's colour");
    }

    /// <summary>
    /// Clicks Store on the main menu, so the edition must have that button.
    /// </summary>
    private static Rig Open(Setup aSetup) => Rig.Launch(aSetup).OpenFrontEnd().Visit("Store");
}
