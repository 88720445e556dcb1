/*
 * Runs the life of one advert, while subclasses supply the advert object and the calls that load,
 * show and test it. A subclass passes its advert through Subscribe, and from then on the advert's
 * events drive the two flags, isLoading and isShowing. A close or a failed display requests the
 * next load at once, and a failed load requests it after a delay. Release ends the cycle and
 * cancels a waiting retry.
 */
using Kr9.Services.Ads;

namespace Kr9.Game.Commerce;

/// <summary>Keeps one advert of a format loaded: shows it on request, loads the next, and retries ever more slowly.</summary>
public abstract class AdShower
{
    private const float _maxRetryDelayInSeconds = 128;

    private readonly CancellationTokenSource _destroyCts = new();
    private Action? _onAdClosedCallback;
    private bool isLoading;
    private bool isShowing;

    // A load that succeeds does not bring this back down: a network that failed once is asked less often for the whole run.
    private float _retryDelayInSeconds = 4;

    protected virtual string adType => "AdShowerBaseClass";

    private string Name => GetType().Name;

    public bool IsAdShowing() => isShowing;

    public bool IsAdReady() => IsAdReadyInternal();

    /// <summary>
    /// Returns at once while a load is running or an advert is ready, so a retry, a close and a
    /// refused show may all call it without causing a second request.
    /// </summary>
    public void LoadAd()
    {
        if (isLoading || IsAdReadyInternal())
        {
            return;
        }

        isLoading = true;
        VyxDebug.Log($"Loading {Name}...");
        LoadAdInternal();
    }

    /// <summary>
    /// True means that the show was requested, not that the advert appeared: a display can still
    /// fail later, and HandleAdDisplayFailed then clears the flag. A refused call leaves the stored
    /// close callback as it was.
    /// </summary>
    public bool ShowAd(Action? onAdClosedCallback)
    {
        if (isShowing)
        {
            VyxDebug.LogWarning($"{Name}: An ad is already being displayed.");
            return false;
        }

        if (!IsAdReadyInternal())
        {
            VyxDebug.LogWarning($"{Name}: Ad is not ready. Requesting a load.");
            LoadAd();
            return false;
        }

        _onAdClosedCallback = onAdClosedCallback;
        isShowing = true;
        VyxDebug.Log($"Showing {Name}...");
        ShowAdInternal();
        return true;
    }

    public abstract void Cleanup();

    protected abstract bool IsAdReadyInternal();

    protected abstract void LoadAdInternal();

    protected abstract void ShowAdInternal();

    protected IAd Subscribe(IAd aAd)
    {
        aAd.Loaded += HandleAdLoaded;
        aAd.LoadFailed += HandleAdLoadFailed;
        aAd.Displayed += HandleAdDisplayed;
        aAd.DisplayFailed += HandleAdDisplayFailed;
        aAd.Closed += HandleAdClosed;
        return aAd;
    }

    /// <summary>
    /// The token is cancelled even when there is no advert. Handlers come off before Dispose, so
    /// nothing raised while disposing reaches this object. The ref parameter sets the subclass's
    /// own field to null.
    /// </summary>
    protected void Release(ref IAd? aAd)
    {
        _destroyCts.Cancel();
        if (aAd is null)
        {
            return;
        }

        aAd.Loaded -= HandleAdLoaded;
        aAd.LoadFailed -= HandleAdLoadFailed;
        aAd.Displayed -= HandleAdDisplayed;
        aAd.DisplayFailed -= HandleAdDisplayFailed;
        aAd.Closed -= HandleAdClosed;
        aAd.Dispose();
        aAd = null;
        isLoading = isShowing = false;
    }

    private void HandleAdLoaded()
    {
        isLoading = false;
        VyxDebug.Log($"{Name}: Ad loaded successfully.");
    }

    private async void HandleAdLoadFailed(AdError aError)
    {
        isLoading = false;
        VyxDebug.LogError($"{Name}: Ad load failed: {aError.Message} (Code: {aError.Code})");
        // Takes the current delay before doubling it: the first failure waits 4 seconds and stores
        // 8, then come 16, 32, 64 and 128, where Min holds it.
        var wait = _retryDelayInSeconds;
        _retryDelayInSeconds = MathF.Min(wait * 2, _maxRetryDelayInSeconds);
        VyxDebug.Log($"[{adType}] Retrying load in {wait}s...");
        try
        {
            await Clock.Delay(wait, _destroyCts.Token);
            LoadAd();
        }
        catch (OperationCanceledException)
        {
            VyxDebug.Log($"[{adType}] Retry operation cleanly cancelled.");
        }
    }

    private void HandleAdDisplayed()
    {
        isShowing = true;
        VyxDebug.Log($"{Name}: Ad displayed successfully.");
    }

    private void HandleAdDisplayFailed(AdError aError)
    {
        isShowing = false;
        VyxDebug.LogError($"{Name}: Ad display failed: {aError.Message} (Code: {aError.Code})");
        LoadAd();
    }

    private void HandleAdClosed()
    {
        isShowing = false;
        VyxDebug.Log($"{Name}: Ad closed.");
        // The flag is already clear, so the callback finds no advert showing here. The reset below
        // makes AdManager count its pause from the close rather than from the start of the show.
        LoadAd();
        _onAdClosedCallback?.Invoke();
        _onAdClosedCallback = null;
        AdManager.ResetLastAdvertShowTime();
    }
}
