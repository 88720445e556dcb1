namespace Kr9.Lab.Trials;

/// <summary>The autopilot plays one long game, with coins enough for every continue.</summary>
public static class Soak
{
    internal const int kPurse = 1_500_000_000;

    /// <summary>A level can score for ever and still not end, which the stall test would not see.</summary>
    private const int kLongestLevelSeconds = 1800;

    /// <summary>By class of capsule, so that every weapon, warp and shield turns up.</summary>
    private static readonly int[] s_everyUpgrade = [5, 5, 5, 2, 2];

    internal static void GrantEveryUpgrade() => s_everyUpgrade.CopyTo(Globals.s_instance.PowupMaxLevels);

    public static Verdict Run(Setup aSetup, GAME_MODE aMode, int aLevels)
    {
        using var game = Rig.Launch(aSetup with { Coins = kPurse });
        var (watch, audit) = (new PlayWatch(game), new CoinAudit(game));
        var (cleared, score) = (0, 0);
        game.Stepped += () =>
        {
            game.RequireCleanLog();
            watch.Check(aCountsPauses: true);
            audit.Check();
            score = GameManager.s_instance?.GetScore() ?? 0;
        };
        return Verdict.Of(Play, () => new() { ["levels"] = cleared, ["frames"] = game.Frames, ["score"] = score });

        void Play()
        {
            game.StartGame(aMode).EngageAutopilot();
            GrantEveryUpgrade();
            for (; cleared < aLevels; cleared++)
            {
                game.Until(() => GameManager.s_instance.GetLevelIndex() > cleared, kLongestLevelSeconds, $"the end of level {cleared + 1}");
            }
        }
    }
}
