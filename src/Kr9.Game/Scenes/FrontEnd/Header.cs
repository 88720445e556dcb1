using Kr9.Game.Scenes.Widgets;

namespace Kr9.Game.Scenes.FrontEnd;

/// <summary>The bar across the top of a menu: back and a title on the left, a row of tools on the right.</summary>
internal sealed record Header(UiObject Back, UiObject Title, UiObject Tools)
{
    public const float kHeight = 124;

    private const float kControlHeight = 80;
    private const float kBackWidth = 236;
    private const float kTitleWidth = 510;

    /// <summary>The title is left for the caller to write.</summary>
    public static Header Build(UiObject aScreen, Action aOnBack, float aTitleWidth = kTitleWidth)
    {
        var bar = aScreen.Line("Header", kHeight / 2, kHeight, aMargin: 0).Stretched(null, Theme.Night.WithAlpha(0.78f)).Element;
        bar.Line("Rule", kHeight, 8, aMargin: 0).Stretched(Theme.Art["rule"], Theme.Accent.WithAlpha(0.8f));

        var column = bar.Child("Column").Sized(Theme.kColumnWidth, kHeight);
        return new Header(
            column.Child("Back").Docked(0, 0.5f).Sized(kBackWidth, kControlHeight)
                .Button("TEXT_BACK", aOnBack, aIcon: Theme.Art["icon_back"], aTextSize: Theme.kBodySize),
            column.Child("Title").Docked(0, 0.5f).At(kBackWidth + 28, 0).Sized(aTitleWidth, kControlHeight),
            column.Child("Tools").Anchored(1, 0.5f).Row(14, Align.Right));
    }

    /// <summary>Writes the title from the text table; with no key, code writes it.</summary>
    public Label Entitle(string? aKey = null) =>
        aKey is null ? Title.Text("", Theme.kTitleSize, aAlign: Align.Left) : Title.Localised(aKey, Theme.kTitleSize, aAlign: Align.Left);

    public UiObject Tool(string aName, string aIcon, Action aOnClick) =>
        Tools.Child(aName).Sized(kControlHeight + 8, kControlHeight).IconButton(Theme.Art[aIcon], aOnClick);
}
