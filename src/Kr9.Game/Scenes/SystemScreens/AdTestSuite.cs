/*
 * Shows a row for each of two advert formats, with a label that follows the state of the format's
 * slot and a button that previews it. Build places the rows and lists their buttons for focus; Row
 * fills one in and attaches a StateLamp, which polls HouseAds on each frame rather than waiting to
 * be told.
 */
using Kr9.Game.Scenes.Widgets;
using Kr9.Services.Ads;

namespace Kr9.Game.Scenes.SystemScreens;

/// <summary>The developers' view of the adverts: each format's state, and a button to see one.</summary>
internal static class AdTestSuite
{
    public static void Build(Canvas aScreen, HouseAds aAds)
    {
        var sheet = aScreen.Sheet("TEXT_AD_TEST_SUITE", "icon_watch", 1100, 580);
        // The rows are 128 high and 148 apart, which leaves 20 between them.
        var interstitial = Row(sheet.Line("Interstitial", 205, 128, Sheets.kMargin), "TEXT_AD_INTERSTITIAL", aAds, AdFormat.Interstitial);
        var rewarded = Row(sheet.Line("Rewarded", 353, 128, Sheets.kMargin), "TEXT_AD_REWARDED", aAds, AdFormat.Rewarded);
        var close = aScreen.CloseButton(sheet);
        aScreen.Focus(interstitial, close, [interstitial], [rewarded], [close]);
    }

    /// <returns>The row's button.</returns>
    private static UiObject Row(UiObject aRow, string aKey, HouseAds aAds, AdFormat aFormat)
    {
        aRow.Panel(Theme.Art["well"]).Child("Format").Docked(0, 0.5f).At(30, 0).Sized(380, 60).Localised(aKey, 38, aAlign: Align.Left);
        var state = aRow.Child("State").At(60, 0).Sized(280, 50);
        // The state is passed as a delegate, since a plain value would stay as it was when the row
        // was built.
        state.Add(new StateLamp(state.Text(), () => aAds.StateOf(aFormat)));
        return aRow.Child($"Show{aFormat}").Docked(1, 0.5f).At(-Theme.kGap, 0).Sized(260, Theme.kButtonHeight)
            .Button("TEXT_AD_SHOW", () => aAds.Preview(aFormat), Theme.Primary);
    }

    /// <summary>Keeps a label in step with a slot, which goes on loading while the sheet is open.</summary>
    private sealed class StateLamp(Label aLabel, Func<AdState> aState) : Component
    {
        /// <summary>
        /// Null until the first frame, so that any state then differs from it and the label gets
        /// its first text.
        /// </summary>
        private AdState? myShown;

        protected override void OnFrame()
        {
            // The text is looked up only when the state has changed, not on every frame.
            if (myShown == aState())
            {
                return;
            }

            myShown = aState();
            (var key, aLabel.Colour) = myShown switch
            {
                AdState.Ready => ("TEXT_AD_STATE_READY", Theme.Green),
                AdState.Showing => ("TEXT_AD_STATE_SHOWING", Theme.Green),
                AdState.Loading => ("TEXT_LOADING", Theme.Gold),
                AdState.Failed => ("TEXT_AD_STATE_FAILED", Theme.Red),
                _ => ("TEXT_AD_STATE_EMPTY", Theme.Mist),
            };
            aLabel.Text = LocalizedTextManager.GetString(key);
        }
    }
}
