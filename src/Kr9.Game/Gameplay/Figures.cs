using System.Globalization;

namespace Kr9.Game.Gameplay;

/// <summary>Numbers as the game's screens write them, the same under every system locale.</summary>
public static class Figures
{
    public static string Plain(int aNumber) => aNumber.ToString(CultureInfo.InvariantCulture);

    public static string Grouped(int aNumber) => aNumber.ToString("n0", CultureInfo.InvariantCulture);
}
