/*
 * Buys one 10,000-coin pack in a game that starts with 100,000 coins, spoils a file or kills the
 * game, and checks after further starts that coins and store orders agree. Two tests let the
 * purchase through and then overwrite the ledger or the profile; the third holds the disk at ever
 * later writes. Damage has to come after Relaunch and before OpenFrontEnd, so that the next start
 * meets the spoiled file.
 */
using Kr9.Game.Commerce;
using Kr9.Lab;
using Kr9.Services.Store;
using static Kr9.Game.Commerce.IAPManager.IAPIdentifier;

namespace Kr9.Game.Tests.Commerce;

/// <summary>What a bought pack comes to when one of the files that hold it is damaged after the purchase.</summary>
public sealed class DamagedFileTests
{
    private const int kPack = 10_000;

    [Theory]
    [InlineData("cut short")]
    [InlineData("noise")]
    [InlineData("""{"a": 1}""")]
    [InlineData("[null]")]
    [InlineData("""[{"order": {"number": 1, "items": [{"id": "kr9_coin_pack1", "kind": "Consumable"}]}, "state": "Stolen"}]""")]
    [InlineData("huge")]
    public void ADamagedLedgerNeverGrantsAPackTwice(string aDamage)
    {
        using var game = Rig.Launch(coins: 100_000, edition: "google").OpenFrontEnd();
        Buy(game).Settle();

        // The start after the purchase, which finds nothing left to deliver.
        game.Relaunch().OpenFrontEnd().Relaunch();
        Damage(game, SandboxStore.kFileName, aDamage);

        // The second round follows a kill, so what the first start made of the ledger must hold
        // without a save on exit. A second grant would show as 120,000 coins.
        for (var launch = 0; launch < 2; launch++)
        {
            game.OpenFrontEnd();
            Assert.Equal((100_000 + kPack, 0), (game.Profile.getNumberOfCoins(), Store(game).Purchases.Pending.Count));
            game.Relaunch(killed: true);
        }
    }

    [Theory]
    [InlineData("cut short")]
    [InlineData("""{"mySaveVersion": 9, "myNumberOfCoins": "lots"}""")]
    public void APackWhoseGrantWasInADamagedProfileIsGrantedAgainOnce(string aDamage)
    {
        using var game = Rig.Launch(coins: 100_000, edition: "google").OpenFrontEnd();
        // Killed before any later save, so the last good copy is older than the grant.
        Buy(game).Settle().Relaunch(killed: true);
        Damage(game, "prefs.json", aDamage);

        for (var launch = 0; launch < 3; launch++)
        {
            game.OpenFrontEnd();
            Assert.Equal(100_000 + kPack, game.Profile.getNumberOfCoins());
            game.Relaunch(killed: launch == 0);
        }
    }

    [Fact]
    public void AKillAtAnyWriteOfAPurchaseLeavesCoinsAndOrdersAgreeing()
    {
        // Ends at the first write number that the purchase never reaches. With 4 writes, rounds 1
        // to 4 are killed at a held write and round 5 runs through.
        for (var write = 1; ; write++)
        {
            using var game = Rig.Launch(coins: 100_000, edition: "google").OpenFrontEnd();
            using var disk = new SlowDisk(game, aFile: null, aFromWrite: write);
            Buy(game).Wait(seconds: 2);
            var isLastWrite = !disk.IsHolding;

            game.Relaunch(killed: true).OpenFrontEnd().Relaunch(killed: true).OpenFrontEnd();
            var store = Store(game).Purchases;
            Assert.Empty(store.Pending);
            // No confirmed order means 100,000 coins and one means 110,000; either will do if both
            // sides agree.
            Assert.Equal(100_000 + (kPack * store.Confirmed.Count), game.Profile.getNumberOfCoins());
            if (isLastWrite)
            {
                Assert.Single(store.Confirmed);
                Assert.True(write > 3, $"Only {write - 1} writes were held");
                return;
            }
        }
    }

    private static SandboxStore Store(Rig aGame) => (SandboxStore)aGame.Services.Store;

    private static Rig Buy(Rig aGame) =>
        aGame.Do(() => IAPManager.Instance()!.BuyProduct(COIN_PACK1)).Wait(SteadyHands.kSteadyTime + 0.1).Click("PurchaseSheet/Buy");

    /// <summary>Damages a file of the stopped game, in one of the ways a disk or a hand does.</summary>
    private static void Damage(Rig aGame, string aFile, string aDamage)
    {
        var path = Path.Combine(aGame.DataFolder, aFile);
        // A 101-byte file is cut to 50 bytes. The noise repeats on each run, beginning 0, 138, 25,
        // and the huge case is 8,388,608 opening brackets that never close. Other names are
        // themselves the new content.
        byte[] bytes = aDamage switch
        {
            "cut short" => File.ReadAllBytes(path)[..(int)(new FileInfo(path).Length / 2)],
            "noise" => [.. Enumerable.Range(0, 600).Select(index => (byte)((index * 7919) % 251))],
            "huge" => [.. Enumerable.Repeat((byte)'[', 8 << 20)],
            _ => System.Text.Encoding.UTF8.GetBytes(aDamage),
        };
        File.WriteAllBytes(path, bytes);
    }
}
