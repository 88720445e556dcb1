using Kr9.Services.Analytics;

namespace Kr9.Game.Core;

/// <summary>Lets any screen record an event without carrying the service around.</summary>
public static class Analytics
{
    private static IAnalytics? s_service;

    public static void Use(IAnalytics aService) => s_service = aService;

    public static void Send(string aEvent, params ReadOnlySpan<(string Name, object Value)> aParameters) =>
        s_service?.Record(aEvent, aParameters);

    /// <summary>What the events call a game mode.</summary>
    public static string NameOf(GameData.GAME_MODE aMode) => aMode switch
    {
        GameData.GAME_MODE.ARCADE => "Arcade",
        GameData.GAME_MODE.CLASSIC => "Classic",
        GameData.GAME_MODE.TURBO => "Turbo",
        GameData.GAME_MODE.BONUS => "Bonus",
        _ => "None",
    };
}
