namespace Kr9.Game.Tests.Gameplay;

/// <summary>The builds in which the game's screens behave differently.</summary>
internal static class Editions
{
    /// <summary>A free build, and a player who has played enough to be shown adverts.</summary>
    public static Setup WithAdverts(params string[] aSwitchedOff) => Play.Desktop with
    {
        Edition = "google",
        Preferences = new() { ["myNumberOfCompleteGameRunsAllTime"] = 1 },
        Remote = aSwitchedOff.ToDictionary(key => key, object (_) => false),
    };

    public static Setup WithoutCoins(this Setup aSetup) => aSetup with { Tweak = edition => edition with { configUsesCoinSystem = false } };
}
