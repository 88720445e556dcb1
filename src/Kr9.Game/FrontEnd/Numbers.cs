using System.Globalization;

namespace Kr9.Game.FrontEnd;

/// <summary>The two ways in which the menus write a number.</summary>
internal static class Numbers
{
    public static string Plain(this int aNumber) => aNumber.ToString(CultureInfo.InvariantCulture);

    public static string Grouped(this int aNumber) => aNumber.ToString("n0", CultureInfo.InvariantCulture);
}
