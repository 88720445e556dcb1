using Kr9.Desktop.Content;
using OstrelEngine;

namespace Kr9.Desktop.Audio;

/// <summary>
/// The game's mixer: it adds up every voice, brings each sound in and out without a click, levels the whole and keeps it
/// under full scale. The loudspeakers play what it renders, and the lab records the same. Its commands may come from one
/// thread while another renders.
/// </summary>
public sealed class Mixdown : IAudioOutput
{
    public const int kRate = 44_100;
    public const int kChannels = 2;

    /// <summary>Voices and the sounds that are still fading out of them after a stop or a restart.</summary>
    private const int kStrands = 64;

    /// <summary>A sound comes in this quickly: soon enough for a shot, slowly enough not to click.</summary>
    private const float kRiseSeconds = 0.003f;

    /// <summary>A stop, a pause or a restart turns the old sound down over this long.</summary>
    private const float kFallSeconds = 0.008f;

    /// <summary>A change of volume is spread over this long, so that a fade moves smoothly between frames.</summary>
    private const float kGlideSeconds = 0.02f;

    /// <summary>The whole mix is raised by this much, so that a fight sounds as loud as players expect a game to be.</summary>
    public const float kMasterGain = 2f;

    /// <summary>Nothing goes out louder than this: a little under full scale, which leaves the converter some room.</summary>
    private const float kCeiling = 0.85f;

    /// <summary>How quickly the limiter lets go after a peak.</summary>
    private const float kReleaseSeconds = 0.15f;

    /// <summary>The limiter hears a peak this many frames (1.5 ms) before it goes out, and turns down smoothly to meet it.</summary>
    public const int kLookahead = 64;

    /// <summary>A sound that stops dead at this level or louder is heard as a click.</summary>
    private static readonly float s_clickLevel = MathF.Pow(10, -50 / 20f);

    // The mix is rendered under the first; commands are only posted under the second.
    private readonly Lock myLock = new();
    private readonly Lock myPostLock = new();
    private Command[] myPosted = new Command[64];
    private Command[] myTaken = new Command[64];
    private int myPostedCount;
    private readonly Strand[] myStrands = [.. Enumerable.Range(0, kStrands).Select(_ => new Strand())];
    private readonly Dictionary<string, Effect> myEffects = [];
    private readonly float myRelease = 1 - MathF.Exp(-1 / (kReleaseSeconds * kRate));
    private Strand?[] myVoices = [];
    private bool myIsSuspended;
    private readonly float[] myAhead = new float[kLookahead * kChannels];
    private readonly float[] myAllowed = [.. Enumerable.Repeat(1f, kLookahead)];
    private readonly float[] myHeld = [.. Enumerable.Repeat(1f, kLookahead)];
    private int myAheadAt;
    private float myHold = 1;
    private float myHeldSum = kLookahead;
    private float myLevel = 1;
    private float myLastHeard;
    private int myFramesSilent;

    /// <param name="aContentFolder">Its effects are read at once, so that the first shot of a game need not wait for the disk.</param>
    public Mixdown(string aContentFolder)
    {
        var folder = Path.Combine(aContentFolder, "sounds");
        foreach (var file in Directory.Exists(folder) ? Directory.GetFiles(folder, "*.wav") : [])
        {
            EffectIn(file);
        }
    }

    /// <summary>How often a sound has been cut off short at an audible level, which is heard as a click.</summary>
    public int Cuts { get; private set; }

    /// <summary>Held, and faded out all the way: what it renders now is silence.</summary>
    public bool IsSilent
    {
        get
        {
            lock (myLock)
            {
                return IsStill;
            }
        }
    }

    public void Play(int aVoice, SoundClip aClip, float aVolume, bool aLoops)
    {
        if (aClip is SoundFile file)
        {
            ISamples samples = file.IsVorbis ? new Music(file.FullPath, aLoops) : EffectIn(file.FullPath);
            Post(new Command(Order.Play, aVoice, aVolume, file.IsVorbis || aLoops, samples));
        }
    }

    public void Stop(int aVoice) => Post(new Command(Order.Stop, aVoice));

    public void SetPaused(int aVoice, bool aIsPaused) => Post(new Command(Order.Hold, aVoice, Flag: aIsPaused));

    public void SetVolume(int aVoice, float aVolume) => Post(new Command(Order.Turn, aVoice, aVolume));

    /// <summary>A held mix fades out and then stands still, its sounds where they were, until it is released.</summary>
    public void SetSuspended(bool aIsSuspended) => Post(new Command(Order.Suspend, Flag: aIsSuspended));

    /// <summary>
    /// Queues a command for the next stretch of the mix. Only this brief step is shared with the thread that mixes, so
    /// whoever gives commands never waits while it decodes music or reads a file.
    /// </summary>
    private void Post(in Command aCommand)
    {
        lock (myPostLock)
        {
            if (myPostedCount == myPosted.Length)
            {
                Array.Resize(ref myPosted, myPosted.Length * 2);
            }

            myPosted[myPostedCount++] = aCommand;
        }
    }

    /// <summary>Carries out, in the order they were given, the commands posted since the last stretch.</summary>
    private void TakeCommands()
    {
        int count;
        lock (myPostLock)
        {
            (myPosted, myTaken, count, myPostedCount) = (myTaken, myPosted, myPostedCount, 0);
        }

        foreach (ref readonly var command in myTaken.AsSpan(0, count))
        {
            Carry(command);
        }

        // Nothing finished is kept alive by a command that has been carried out.
        Array.Clear(myTaken, 0, count);
    }

    private void Carry(in Command aCommand)
    {
        var voice = aCommand.Voice;
        switch (aCommand.Order)
        {
            case Order.Play:
                // The sound it held fades out while the new one comes in.
                Voice(voice)?.Leave(IsMuted);
                var strand = FreeStrand();
                strand.Start(voice, aCommand.Samples!, aCommand.Flag, aCommand.Value);
                myVoices[voice] = strand;
                break;
            case Order.Stop:
                Voice(voice)?.Leave(IsMuted);
                myVoices[voice] = null;
                break;
            case Order.Hold:
                Voice(voice)?.Hold(aCommand.Flag, IsMuted);
                break;
            case Order.Turn:
                Voice(voice)?.SetVolume(aCommand.Value);
                break;
            case Order.Suspend:
                myIsSuspended = aCommand.Flag;

                // A mix that is silent already has nothing to fade, and nothing started after this may be heard.
                myLevel = myIsSuspended && myLastHeard < s_clickLevel ? 0 : myLevel;
                break;
        }
    }

    /// <summary>Fills the buffer with the next frames of the mix, as interleaved stereo.</summary>
    public void Render(Span<float> aMix)
    {
        aMix.Clear();
        lock (myLock)
        {
            TakeCommands();
            var (rise, fall, glide) = (Step(kRiseSeconds), Step(kFallSeconds), Step(kGlideSeconds));
            if (IsStill)
            {
                return;
            }

            // Faded out for a hold, the sounds stand where they are while the last of the mix leaves the limiter.
            var isFadedOut = myIsSuspended && myLevel <= 0;
            foreach (var strand in myStrands)
            {
                if (!strand.IsFree && !isFadedOut)
                {
                    CountCut(strand.MixInto(aMix, rise, fall, glide));
                }
            }

            Master(aMix, rise, fall);
        }
    }

    /// <summary>
    /// Faded out for a hold, or only just released from one: nothing of the sounds goes out, so one that is paused or stopped
    /// now falls silent at once, rather than fading out audibly once the mix comes back.
    /// </summary>
    private bool IsMuted => myLevel <= 0;

    /// <summary>Held, faded out, and with the last of the sound gone out of the look-ahead: it stands still.</summary>
    private bool IsStill => myIsSuspended && myLevel <= 0 && myFramesSilent > kLookahead;

    private static float Step(float aSeconds) => aSeconds > 0 ? 1 / (aSeconds * kRate) : 1;

    /// <summary>Levels the mix, fades it for a hold, and turns down whatever would pass the ceiling.</summary>
    /// <remarks>
    /// Each frame says how far it must be turned down, the lowest of those in the look-ahead is held and let go slowly, and the
    /// average of what was held over the look-ahead is applied to the frame that leaves it. So the gain falls smoothly and is
    /// at or under what every frame needs when that frame goes out.
    /// </remarks>
    private void Master(Span<float> aMix, float aRise, float aFall)
    {
        for (var frame = 0; frame < aMix.Length; frame += kChannels)
        {
            if (IsStill)
            {
                aMix[frame..].Clear();
                return;
            }

            var gain = kMasterGain * myLevel;
            var (left, right) = (aMix[frame] * gain, aMix[frame + 1] * gain);
            var peak = Math.Max(Math.Abs(left), Math.Abs(right));
            var at = myAheadAt;
            myAllowed[at] = peak > kCeiling ? kCeiling / peak : 1;
            myHold = Math.Min(Lowest(myAllowed), myHold + (1 - myHold) * myRelease);
            myHeldSum += myHold - myHeld[at];
            myHeld[at] = myHold;
            myAheadAt = (at + 1) % kLookahead;

            // The oldest frame in the look-ahead goes out, and the newest takes its place.
            var limit = Math.Min(1, myHeldSum / kLookahead);
            var (outLeft, outRight) = (myAhead[at * kChannels] * limit, myAhead[at * kChannels + 1] * limit);
            (myAhead[at * kChannels], myAhead[at * kChannels + 1]) = (left, right);
            (aMix[frame], aMix[frame + 1]) = (outLeft, outRight);
            myLastHeard = Math.Max(Math.Abs(outLeft), Math.Abs(outRight));

            var level = myIsSuspended ? Math.Max(0, myLevel - aFall) : Math.Min(1, myLevel + aRise);
            if (level <= 0 && myLevel > 0)
            {
                CountCut(peak);
            }

            myLevel = level;
            myFramesSilent = myLevel <= 0 ? myFramesSilent + 1 : 0;
        }
    }

    private static float Lowest(float[] aValues)
    {
        var lowest = aValues[0];
        foreach (var value in aValues)
        {
            lowest = Math.Min(lowest, value);
        }

        return lowest;
    }

    private void CountCut(float aLastHeard) => Cuts += aLastHeard >= s_clickLevel ? 1 : 0;

    private Strand? Voice(int aVoice)
    {
        if (aVoice >= myVoices.Length)
        {
            Array.Resize(ref myVoices, aVoice + 1);
        }

        // A sound that ended by itself let its strand go, and another voice may have taken it since.
        return myVoices[aVoice] is { } strand && strand.Voice == aVoice ? strand : null;
    }

    /// <summary>An idle strand; with none, the quietest of those on their way out is cut short.</summary>
    private Strand FreeStrand()
    {
        if (Array.Find(myStrands, static strand => strand.IsFree) is { } free)
        {
            return free;
        }

        var quietest = myStrands.Where(static strand => strand.IsLeaving).MinBy(static strand => strand.Level) ?? myStrands[0];
        CountCut(quietest.LastHeard);
        quietest.Drop();
        return quietest;
    }

    private Effect EffectIn(string aFile)
    {
        // Only the thread that gives commands comes here, so this needs no lock.
        var key = Path.GetFullPath(aFile);
        return myEffects.GetValueOrDefault(key) ?? (myEffects[key] = new Effect(aFile));
    }

    private enum Order
    {
        Play,
        Stop,
        Hold,
        Turn,
        Suspend,
    }

    /// <param name="Value">The volume, for a play or a turn.</param>
    /// <param name="Flag">Whether a play repeats, a hold holds or a suspension suspends.</param>
    private readonly record struct Command(Order Order, int Voice = 0, float Value = 0, bool Flag = false, ISamples? Samples = null);
}
