namespace Kr9.Services.Ads;

/// <summary>An advert on the screen, with the rules of when it may be closed and what it earns.</summary>
/// <param name="aNumber">Counts the adverts of this run from 0, so that the cards can take turns.</param>
public sealed class AdShowing(AdFormat aFormat, int aNumber, Action<AdShowing> aOnClosed)
{
    public const float kSecondsBeforeClose = 2;
    public const float kRewardedSeconds = 10;

    private float myWatchedSeconds;

    public AdFormat Format => aFormat;

    public int Number => aNumber;

    /// <summary>Seconds until there is nothing more to wait for: the reward, or an interstitial's close button.</summary>
    public float SecondsLeft => MathF.Max(0, Length - myWatchedSeconds);

    public float Progress => 1 - (SecondsLeft / Length);

    /// <summary>Not at once, or the fire button that the player is still hammering would dismiss it.</summary>
    public bool CanClose => myWatchedSeconds >= kSecondsBeforeClose;

    public bool IsRewardEarned => aFormat == AdFormat.Rewarded && SecondsLeft == 0;

    public bool IsClosed { get; private set; }

    private float Length => aFormat == AdFormat.Rewarded ? kRewardedSeconds : kSecondsBeforeClose;

    public void Advance(float aSeconds) => myWatchedSeconds += IsClosed ? 0 : aSeconds;

    /// <summary>Closes the advert if it may be closed yet.</summary>
    public bool TryClose()
    {
        if (CanClose && !IsClosed)
        {
            IsClosed = true;
            aOnClosed(this);
        }

        return IsClosed;
    }
}
