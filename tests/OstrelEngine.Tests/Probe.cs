/*
 * Turns the engine's callbacks into named moments for a test: each override hands its name to
 * Pass, which writes it to the journal if asked and then runs the deed set for it with On.
 */
namespace OstrelEngine.Tests;

/// <summary>Notes the moments that it is asked to, and does at any moment what a test tells it.</summary>
public sealed class Probe(string[] aNoted, Action<string> aNote) : Component
{
    private readonly Dictionary<string, Action<Probe>> myDeeds = [];

    /// <summary>
    /// Keeps one deed for a moment, so a second call for the same moment replaces the first.
    /// Returns the probe so that calls can be chained.
    /// </summary>
    public Probe On(string aMoment, Action<Probe> aDeed)
    {
        myDeeds[aMoment] = aDeed;
        return this;
    }

    protected override void OnCreated() => Pass("created");
    protected override void OnActivated() => Pass("on");
    protected override void OnDeactivated() => Pass("off");
    protected override void OnFirstFrame() => Pass("first");
    protected override void OnPhysicsStep() => Pass("physics");
    protected override void OnFrame() => Pass("frame");
    protected override void OnLateFrame() => Pass("late");
    protected override void OnDestroyed() => Pass("destroyed");
    protected override void OnApplicationPause(bool aIsPaused) => Pass(aIsPaused ? "pause" : "resume");
    protected override void OnContactBegan(Collider aOther) => Pass("began", $"({aOther.Object.Name})");
    protected override void OnContactHeld(Collider aOther) => Pass("held", $"({aOther.Object.Name})");

    private void Pass(string aMoment, string aDetail = "")
    {
        if (aNoted.Contains(aMoment))
        {
            aNote($"{Object.Name}.{aMoment}{aDetail}");
        }

        // Deeds are looked up by the bare moment, without the detail, and run even for moments
        // that are not noted. Coming after the note, a deed's own notes follow it.
        myDeeds.GetValueOrDefault(aMoment)?.Invoke(this);
    }
}
