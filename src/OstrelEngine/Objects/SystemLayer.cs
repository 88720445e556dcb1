using OstrelEngine.UI;

namespace OstrelEngine;

/// <summary>
/// Screens that belong to the system, not the game: a purchase sheet, an advert. They are drawn above the scene,
/// which stands still and gets no input while one is open.
/// </summary>
public sealed class SystemLayer
{
    private const int kAboveEverything = 1000;

    private readonly List<(Canvas Screen, bool Silences)> myOpen = [];

    public static bool IsOpen => Stage.Current.SystemLayer.myOpen.Count > 0;

    /// <summary>The canvas of the screen that was opened last.</summary>
    public static Canvas? Top => IsOpen ? Stage.Current.SystemLayer.myOpen[^1].Screen : null;

    internal bool Silences => myOpen.Exists(static open => open.Silences);

    /// <summary>Opens a screen on a canvas of its own.</summary>
    /// <param name="aSilences">Whether all sound waits until it closes.</param>
    public static Canvas Open(string aName, bool aSilences, Action<Canvas> aWire)
    {
        var open = Stage.Current.SystemLayer.myOpen;
        return Scene.Build(() =>
        {
            var screen = new Canvas(aName) { Order = kAboveEverything + open.Count };
            screen.KeepAcrossScenes();
            open.Add((screen, aSilences));
            Stage.Current.Mixer.Refresh();
            aWire(screen);
            return screen;
        });
    }

    public static void Close(Canvas aScreen)
    {
        Stage.Current.SystemLayer.myOpen.RemoveAll(open => open.Screen == aScreen);
        Stage.Current.Mixer.Refresh();
        aScreen.SetActive(false);
        aScreen.Destroy();
    }
}
