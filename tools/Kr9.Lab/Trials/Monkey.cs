/*
 * Runs the monkey: Run launches a seeded game, Romp performs weighted random deeds without end,
 * and Check inspects the game after each stepped frame. The loop is left only by exception.
 * TimeIsUp, thrown by Check on the last frame, is the good ending, while a RigException gets the
 * latest deeds added to its message and becomes the failure in the Verdict. Between deeds Romp
 * also looks for screens that no input leads out of, and relaunches a game that wants to quit.
 */
namespace Kr9.Lab.Trials;

/// <summary>Uses the whole program at random, on a machine where everything that can go wrong sometimes does.</summary>
public sealed partial class Monkey
{
    /// <summary>No screen and no moment of play holds out this long against every kind of input.</summary>
    private const int kDeadEndFrames = 180 * Rig.kFramesPerSecond;

    private const int kRememberedDeeds = 12;

    private readonly Rig myGame;
    private readonly Random myRandom;
    private readonly CoinAudit myAudit;
    private readonly PlayWatch myWatch;
    private readonly OddityWatch myOddities;
    private readonly int myLastFrame;
    private readonly Queue<string> myLatestDeeds = new();
    /// <summary>
    /// What the player could last see and do, and the frame at which LookForDeadEnd first met it.
    /// </summary>
    private (string Look, int Since) mySituation = ("", 0);
    private Loader.GameScene myScene;
    private int myGames;

    private Monkey(Rig aGame, Random aRandom, int aFrames)
    {
        (myGame, myRandom, myLastFrame) = (aGame, aRandom, aFrames);
        (myAudit, myWatch, myOddities) = (new CoinAudit(aGame), new PlayWatch(aGame), new OddityWatch(aGame));
        aGame.Stepped += Check;
    }

    public static Verdict Run(string aEdition, int aSeed, int aFrames)
    {
        // Picks the starting coins and language as well as the deeds, so the order of draws here
        // is part of what a seed means.
        var random = new Random(aSeed);
        using var game = Rig.Launch(new Setup
        {
            Edition = aEdition,
            Seed = aSeed,
            Coins = random.GetItems([0, 600, 20_000, 900_000], 1)[0],
            Language = random.GetItems(Enum.GetValues<SystemLanguage>(), 1)[0],
        });
        var monkey = new Monkey(game, random, aFrames);
        // The figures are read in a lambda because they are wanted as they stand once the romp is
        // over, failed or not.
        return Verdict.Of(monkey.Romp, () => new() { ["frames"] = game.Frames, ["games"] = monkey.myGames });
    }

    private void Romp()
    {
        // Repeats each deed as often as its weight, so that an even pick from the array is a
        // weighted one.
        var deeds = Deeds().SelectMany(deed => Enumerable.Repeat(deed.Act, deed.Weight)).ToArray();
        try
        {
            while (true)
            {
                Any(deeds)();
                LookForDeadEnd();
                if (myGame.Stage.WantsToQuit)
                {
                    Relaunch();
                }
            }
        }
        catch (TimeIsUp)
        {
            // A RigException thrown here bypasses the catch below, and so reaches Verdict.Of
            // without the history.
            myGame.Relaunch();
        }
        catch (RigException failure)
        {
            var history = $"It came after: {string.Join(", ", myLatestDeeds)}.";
            throw new RigException(failure.Message + Environment.NewLine + history, failure.InnerException);
        }
    }

    private void Check()
    {
        myAudit.Check();
        myWatch.Check(aCountsPauses: false);
        myOddities.Check();
        // Counts entries into the game scene, comparing with the scene of the previous frame; it
        // must run before myScene is updated.
        myGames += myGame.CurrentScene == Loader.GameScene.GAME && myScene != Loader.GameScene.GAME ? 1 : 0;
        myScene = myGame.CurrentScene;

        // A service that has been told to fail is rightly complained about.
        if (myHasBrokenServices)
        {
            myGame.Logged.Clear();
        }

        myGame.RequireCleanLog();
        if (myGame.Frames == myLastFrame)
        {
            // Comes after the other checks, so the last frame is inspected too. The test is for
            // equality, so frames counted beyond it do not throw again.
            throw new TimeIsUp();
        }
    }

    private void LookForDeadEnd()
    {
        // A changed text, such as a score, is enough to count as getting on. The comparison is
        // made once per deed, not per frame.
        var look = $"{myGame.CurrentScene}, controls [{string.Join(", ", myGame.Controls)}], texts [{string.Join(" | ", myGame.Texts)}]";
        if (look != mySituation.Look)
        {
            mySituation = (look, myGame.Frames);
        }
        else if (myGame.Frames - mySituation.Since > kDeadEndFrames)
        {
            throw myGame.Failure($"No input has led on since frame {mySituation.Since}: {look}.");
        }
    }

    private void Note(string aDeed)
    {
        myLatestDeeds.Enqueue($"{aDeed} ({myGame.Frames})");
        if (myLatestDeeds.Count > kRememberedDeeds)
        {
            myLatestDeeds.Dequeue();
        }
    }

    /// <summary>
    /// Needs at least one choice; an empty list fails on the index.
    /// </summary>
    private T Any<T>(IReadOnlyList<T> aChoices) => aChoices[myRandom.Next(aChoices.Count)];

    private bool OneIn(int aOdds) => myRandom.Next(aOdds) == 0;

    /// <summary>Ends the run on its very last frame, from the middle of whatever deed.</summary>
    private sealed class TimeIsUp : Exception;
}
