namespace Kr9.Desktop.Audio;

/// <summary>
/// One sound in the mix, with the envelope that brings it in and out. It is never cut off: a stop, a pause or a restart turns
/// it down over a few milliseconds first, and only then is it let go or held where it is.
/// </summary>
internal sealed class Strand
{
    private ISamples? mySamples;
    private ReadOnlyMemory<float> myStretch;
    private int myAt;
    private bool myRepeats;
    private float myVolume;
    private float myGain;
    private float myLevel;
    private bool myIsHeld;
    private bool myIsLeaving;
    private bool myHasBegun;

    public bool IsFree => mySamples is null;

    /// <summary>The voice that it sounds for, while it sounds; once it is let go the next sound may take it for another.</summary>
    public int Voice { get; private set; } = -1;

    /// <summary>Still to be heard, or on its way out: turned down but not yet let go.</summary>
    public bool IsLeaving => myIsLeaving;

    public float Level => myLevel;

    /// <summary>How loud its latest frame was, on the louder side.</summary>
    public float LastHeard { get; private set; }

    /// <param name="aRepeats">Asks for more once a stretch is done: a stream says itself when it ends; a sound in memory then loops.</param>
    public void Start(int aVoice, ISamples aSamples, bool aRepeats, float aVolume)
    {
        Voice = aVoice;
        // Its first stretch is asked for by the thread that mixes, since music is decoded as it is asked for.
        (mySamples, myStretch, myAt, myRepeats, myHasBegun) = (aSamples, default, 0, aRepeats, false);
        (myVolume, myGain, myLevel, myIsHeld, myIsLeaving, LastHeard) = (aVolume, aVolume, 0, false, false, 0);
    }

    /// <param name="aAtOnce">Falls silent at once instead of fading, since nothing of the mix goes out.</param>
    public void Leave(bool aAtOnce)
    {
        myIsLeaving = true;
        if (aAtOnce)
        {
            Hush();
        }
    }

    /// <param name="aAtOnce">A hold falls silent at once instead of fading, since nothing of the mix goes out.</param>
    public void Hold(bool aIsHeld, bool aAtOnce)
    {
        myIsHeld = aIsHeld;
        if (aIsHeld && aAtOnce)
        {
            Hush();
        }
    }

    public void SetVolume(float aVolume) => myVolume = aVolume;

    /// <summary>Lets go at once, however loud it is.</summary>
    public void Drop() => (mySamples, myStretch, Voice) = (null, default, -1);

    /// <summary>Adds the next frames of the sound to the mix.</summary>
    /// <param name="aRise">How far the envelope may rise in one frame; <paramref name="aFall"/>, how far it may fall.</param>
    /// <param name="aGlide">How far the volume may move in one frame towards a new setting.</param>
    /// <returns>How loud it was on its last frame if it fell silent on its way out or into a hold; otherwise 0.</returns>
    public float MixInto(Span<float> aMix, float aRise, float aFall, float aGlide)
    {
        var isFading = myIsLeaving || myIsHeld;
        for (var frame = 0; frame < aMix.Length; frame += Mixdown.kChannels)
        {
            if (isFading && myLevel <= 0)
            {
                return Quieten();
            }

            if (myAt >= myStretch.Length && !NextStretch())
            {
                return 0;
            }

            var stretch = myStretch.Span;
            var gain = myGain * myLevel;
            var (left, right) = (stretch[myAt] * gain, stretch[myAt + 1] * gain);
            aMix[frame] += left;
            aMix[frame + 1] += right;
            LastHeard = Math.Max(Math.Abs(left), Math.Abs(right));
            myAt += Mixdown.kChannels;

            myGain += Math.Clamp(myVolume - myGain, -aGlide, aGlide);
            myLevel = isFading ? Math.Max(0, myLevel - aFall) : Math.Min(1, myLevel + aRise);
        }

        return 0;
    }

    private bool NextStretch()
    {
        (myStretch, myAt) = (myRepeats || !myHasBegun ? mySamples!.Next() : default, 0);
        myHasBegun = true;
        if (myStretch.IsEmpty)
        {
            // It came to its end by itself.
            Drop();
            return false;
        }

        return true;
    }

    /// <summary>Unheard, it has nothing to fade, and its silence is no cut.</summary>
    private void Hush() => (myLevel, LastHeard) = (0, 0);

    private float Quieten()
    {
        if (myIsLeaving)
        {
            Drop();
        }

        (var heard, LastHeard) = (LastHeard, 0);
        return heard;
    }
}
