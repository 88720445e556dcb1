namespace OstrelEngine;

/// <summary>Hands out voices and keeps the clock that they play by, which stops while all sound is held.</summary>
internal sealed class Mixer(IAudioOutput aOutput)
{
    private int myVoices;
    private bool myIsSuspended;

    public IAudioOutput Output => aOutput;

    public double Now { get; private set; }

    public int NewVoice() => myVoices++;

    public void Advance(float aSeconds) => Now += myIsSuspended ? 0 : aSeconds;

    public void Refresh()
    {
        var suspend = Stage.Current.IsInBackground || Stage.Current.SystemLayer.Silences;
        if (suspend != myIsSuspended)
        {
            myIsSuspended = suspend;
            aOutput.SetSuspended(suspend);
        }
    }
}
