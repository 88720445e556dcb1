using Kr9.Game.Core;
using Kr9.Game.Ui;
using Kr9.Lab;
using OstrelEngine.UI;

namespace Kr9.Game.Tests.FrontEnd;

/// <summary>What the tests of the front end ask of a running game.</summary>
internal static class Menus
{
    public const int kDay = 24 * 60 * 60;

    /// <summary>A new player, past the boot.</summary>
    public static readonly Setup Desktop = new() { FirstScene = Loader.GameScene.FE };

    public static readonly Setup Google = Desktop with { Edition = "google" };

    extension(Rig aGame)
    {
        /// <summary>The focus box of the one screen that takes input.</summary>
        public NavigationHilight Box => Assert.Single(aGame.All<NavigationHilight>(), box => box.Element.TakesInput);

        public string Screen => aGame.Box.Object.Parent!.Name;

        public string Focused => aGame.Box.myCurrentObject!.Name;

        public int Coins => aGame.Profile.getNumberOfCoins();

        public string TextOf(string aPath) => aGame.Find<Label>(aPath).Text;

        /// <summary>Clicks each control in turn, and lets the screens settle after each.</summary>
        public Rig Visit(params string[] aControls) => aControls.Aggregate(aGame, (game, control) => game.Click(control).Settle());
    }
}
