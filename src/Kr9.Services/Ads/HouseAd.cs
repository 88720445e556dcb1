/*
 * Runs one advert slot through loading, showing and closing, and reports each step by an event.
 * Load and Show change the state at once, but apart from Displayed the events go through Later,
 * which drops them once the slot is disposed.
 */
namespace Kr9.Services.Ads;

/// <summary>Where an advert slot is in its cycle.</summary>
public enum AdState
{
    Empty,
    Loading,
    Failed,
    Ready,
    Showing,
}

/// <summary>One slot of the house adverts.</summary>
internal sealed class HouseAd(HouseAds aNetwork, AdFormat aFormat, string aUnitId) : IAd
{
    private static readonly AdReward s_reward = new("View", 1);

    private bool myIsDisposed;

    public event Action? Loaded;

    public event Action<AdError>? LoadFailed;

    public event Action? Displayed;

    public event Action<AdError>? DisplayFailed;

    public event Action<AdReward>? Rewarded;

    public event Action? Closed;

    public AdFormat Format => aFormat;

    public AdState State { get; private set; }

    public bool IsReady => State == AdState.Ready;

    public void Load()
    {
        State = AdState.Loading;
        Later(() =>
        {
            // These are checked when the answer is due, so a load asked for before the network has
            // started can still succeed.
            if (aNetwork.IsStarted && aUnitId.Length > 0 && !aNetwork.Faults.HasFlag(AdFaults.Load))
            {
                State = AdState.Ready;
                Loaded?.Invoke();
            }
            else
            {
                State = AdState.Failed;
                LoadFailed?.Invoke(new AdError(2, "No advert was on offer."));
            }
        });
    }

    public void Show()
    {
        // The card goes up at once, so that no click or step of the game can slip in before it.
        if (IsReady && aNetwork.TryPresent(aFormat, OnClosed))
        {
            State = AdState.Showing;
            Displayed?.Invoke();
        }
        else
        {
            // A refused advert is not kept: the slot needs another Load before it is ready again.
            State = AdState.Failed;
            Later(() => DisplayFailed?.Invoke(new AdError(3, "The advert could not be shown.")));
        }
    }

    public void Dispose()
    {
        myIsDisposed = true;
        State = AdState.Empty;
    }

    private void OnClosed(AdShowing aShowing) => Later(() =>
    {
        // The slot is emptied before the events, so that a handler can call Load without its new
        // state being overwritten. A rewarded advert closed after 4 of its 10 seconds raises only
        // Closed.
        State = AdState.Empty;
        if (aShowing.IsRewardEarned)
        {
            Rewarded?.Invoke(s_reward);
        }

        Closed?.Invoke();
    });

    private void Later(Action aAnswer) => aNetwork.Later(() =>
    {
        // Tested when the answer runs, so Dispose also silences answers already waiting.
        if (!myIsDisposed)
        {
            aAnswer();
        }
    });
}
