namespace OstrelEngine;

internal enum PointerPhase { Down, Move, Up, Cancel, Wheel }

/// <summary>A pointer's report. For the wheel, the point's y is the notches turned.</summary>
internal readonly record struct PointerReport(PointerPhase Phase, int Id, Vector2 Point);

public sealed partial class Input
{
    /// <summary>The pointer id of the mouse, which also hovers. Fingers count from 0.</summary>
    public const int kMouse = -1;

    private static readonly uint s_confirmKeys = Bits(ConfirmKeys);

    private readonly Queue<(Key Key, bool IsDown)> myKeyChanges = new();
    private readonly List<PointerReport> myQueuedReports = [];
    private readonly List<int> myPointersDown = [];
    private uint myHeldFromBefore;
    private float myFrameTime;
    private float myBusyUntil = float.NegativeInfinity;

    /// <summary>The host keeps this list up to date.</summary>
    public List<string> Controllers { get; } = [];

    /// <summary>The left stick, raw: x to the right, y downwards.</summary>
    public Vector2 Stick { get; set; }

    public float Tilt { get; set; }

    /// <summary>This frame's pointer reports, in window pixels.</summary>
    internal List<PointerReport> PointerReports { get; } = [];

    public void SetKey(Key aKey, bool aIsDown) => myKeyChanges.Enqueue((aKey, aIsDown));

    /// <summary>
    /// The game comes back from the background with this key already down, pressed while another window had the keyboard.
    /// It is held, not pressed: it counts as a press only once it has come up and gone down again.
    /// </summary>
    public void HoldFromBefore(Key aKey) => myHeldFromBefore |= Bit(aKey);

    /// <param name="aPoint">Window pixels from the top left corner.</param>
    public void PressPointer(int aId, Vector2 aPoint)
    {
        // Some window systems report one click as two presses within a frame.
        if (IndexOf(myQueuedReports, PointerPhase.Down, aId) < 0)
        {
            myQueuedReports.Add(new PointerReport(PointerPhase.Down, aId, aPoint));
        }
    }

    public void MovePointer(int aId, Vector2 aPoint) => myQueuedReports.Add(new PointerReport(PointerPhase.Move, aId, aPoint));

    public void ReleasePointer(int aId, Vector2 aPoint) => myQueuedReports.Add(new PointerReport(PointerPhase.Up, aId, aPoint));

    /// <param name="aNotches">Positive when the wheel turns away from the player. It acts where the mouse last was.</param>
    public void TurnWheel(float aNotches) => myQueuedReports.Add(new PointerReport(PointerPhase.Wheel, kMouse, new Vector2(0, aNotches)));

    /// <summary>
    /// Applies everything the host has fed since the last frame, so that nothing waits behind a burst of taps. Taps of one
    /// key within a frame are one press, and one that is already up again is held for this frame, so it is never missed.
    /// </summary>
    /// <param name="aNow">The frame's time, by which the hands' rest is measured.</param>
    internal void BeginFrame(float aNow)
    {
        if ((myHeld & s_confirmKeys) != 0 || myPointersDown.Count > 0)
        {
            myBusyUntil = myFrameTime;
        }

        (myFrameTime, myQuiet) = (aNow, aNow - myBusyUntil);

        var before = (myHeld & ~myShortTaps) | myHeldFromBefore;
        var (held, pressed) = (before, 0u);
        myHeldFromBefore = 0;
        while (myKeyChanges.TryDequeue(out var change))
        {
            var bit = Bit(change.Key);
            pressed |= change.IsDown ? bit & ~held : 0;
            held = change.IsDown ? held | bit : held & ~bit;
        }

        myShortTaps = pressed & ~held;
        myHeld = held | myShortTaps;
        myUntakenPresses = pressed;

        PointerReports.Clear();
        foreach (var report in myQueuedReports)
        {
            if (report.Phase == PointerPhase.Up && IndexOf(PointerReports, PointerPhase.Down, report.Id) >= 0)
            {
                break;
            }

            PointerReports.Add(report);
            Follow(report);
        }

        myQueuedReports.RemoveRange(0, PointerReports.Count);
    }

    /// <summary>Releases everything: the window has lost the keyboard and will not hear the keys come up.</summary>
    internal void LetGo()
    {
        (myHeld, myUntakenPresses, myShortTaps, myHeldFromBefore, Stick) = (0, 0, 0, 0, Vector2.Zero);
        myKeyChanges.Clear();
        myPointersDown.Clear();
        myQueuedReports.Clear();
        myQueuedReports.Add(new PointerReport(PointerPhase.Cancel, kMouse, Vector2.Zero));
    }

    private static uint Bits(IReadOnlyList<Key> aKeys)
    {
        var bits = 0u;
        foreach (var key in aKeys)
        {
            bits |= Bit(key);
        }

        return bits;
    }

    /// <summary>Keeps count of the pointers that are down, which keep the hands busy.</summary>
    private void Follow(in PointerReport aReport)
    {
        switch (aReport.Phase)
        {
            case PointerPhase.Down when !myPointersDown.Contains(aReport.Id):
                myPointersDown.Add(aReport.Id);
                break;
            case PointerPhase.Up:
                myPointersDown.Remove(aReport.Id);
                break;
            case PointerPhase.Cancel:
                myPointersDown.Clear();
                break;
        }
    }

    private static int IndexOf(List<PointerReport> aReports, PointerPhase aPhase, int aId)
    {
        var index = aReports.Count - 1;
        while (index >= 0 && (aReports[index].Phase, aReports[index].Id) != (aPhase, aId))
        {
            index--;
        }

        return index;
    }
}
