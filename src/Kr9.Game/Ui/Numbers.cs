using System.Globalization;

namespace Kr9.Game.Ui;

/// <summary>The two ways in which the game writes a number, the same under every system locale.</summary>
internal static class Numbers
{
    public static string Plain(this int aNumber) => aNumber.ToString(CultureInfo.InvariantCulture);

    public static string Grouped(this int aNumber) => aNumber.ToString("n0", CultureInfo.InvariantCulture);
}
