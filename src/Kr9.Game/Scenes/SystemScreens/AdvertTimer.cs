/*
 * Moves the advert's showing on by the frame's time, then copies its state to the screen. The bar
 * and the close button's opacity are set every time, but the labels only when the count of whole
 * seconds changes.
 */
using System.Globalization;
using Kr9.Game.Scenes.Widgets;
using Kr9.Services.Ads;
using static Kr9.Game.Ui.LocalizedTextManager;

namespace Kr9.Game.Scenes.SystemScreens;

/// <summary>Plays an advert, and shows how long the player has still to wait.</summary>
internal sealed class AdvertTimer(AdShowing aShowing, Image aProgress, Label aStatus, Label aCloseCaption, UiGroup aCloseButton) : Component
{
    private const float kWaitingAlpha = 0.3f;

    /// <summary>
    /// No count from zero up equals -1, so the first Show writes the labels.
    /// </summary>
    private int myShownSeconds = -1;

    protected override void OnActivated() => Show();

    protected override void OnFrame()
    {
        aShowing.Advance(Clock.Delta);
        Show();
    }

    private void Show()
    {
        aProgress.FillAmount = aShowing.Progress;
        aCloseButton.Alpha = aShowing.CanClose ? 1 : kWaitingAlpha;

        // Rounded up: 4.2 seconds left shows as 5, and 0 appears only when no time is left.
        var seconds = (int)MathF.Ceiling(aShowing.SecondsLeft);
        if (seconds == myShownSeconds)
        {
            return;
        }

        myShownSeconds = seconds;
        // Interstitials are matched first, so they never show the texts about a reward.
        var (status, colour, caption) = aShowing switch
        {
            { Format: AdFormat.Interstitial } => ("TEXT_AD", Theme.Mist, "TEXT_CLOSE"),
            { IsRewardEarned: true } => ("TEXT_AD_REWARD_EARNED", Theme.Gold, "TEXT_AD_COLLECT"),
            _ => ("TEXT_AD_REWARD_IN", Colour.White, "TEXT_AD_SKIP"),
        };
        aStatus.Text = string.Format(CultureInfo.InvariantCulture, GetString(status), seconds);
        aStatus.Colour = colour;
        aCloseCaption.Text = GetString(caption);
    }
}
