using System.Globalization;
using static Kr9.Game.Ui.LocalizedTextManager.Language;

namespace Kr9.Game.Ui;

/// <summary>The two ways in which the game writes a number, whatever the system's locale.</summary>
internal static class Numbers
{
    // Grouped as each language's own texts group their numbers.
    private static readonly NumberFormatInfo s_commas = GroupedWith(",");
    private static readonly NumberFormatInfo s_points = GroupedWith(".");
    private static readonly NumberFormatInfo s_spaces = GroupedWith(" ");

    public static string Plain(this int aNumber) => aNumber.ToString(CultureInfo.InvariantCulture);

    public static string Grouped(this int aNumber) => aNumber.ToString("n0", GroupingOf(LocalizedTextManager.Current));

    public static string Grouped(this long aNumber) => aNumber.ToString("n0", GroupingOf(LocalizedTextManager.Current));

    private static NumberFormatInfo GroupingOf(LocalizedTextManager.Language aLanguage) => aLanguage switch
    {
        GERMAN or ITALIAN or SPANISH => s_points,
        FRENCH => s_spaces,
        _ => s_commas,
    };

    private static NumberFormatInfo GroupedWith(string aSeparator) =>
        NumberFormatInfo.ReadOnly(new NumberFormatInfo { NumberGroupSeparator = aSeparator });
}
