using Kr9.Lab.Pilot;

namespace Kr9.Lab.Bench;

/// <summary>An arcade game flown by the autopilot with every upgrade. The same setup flies the same way, frame for frame.</summary>
internal sealed class Flight : IDisposable
{
    public Flight(Setup aSetup)
    {
        Game = Rig.Launch(aSetup with { Coins = Trials.Soak.kPurse }).StartGame();
        Pilot = new Autopilot(Game.Stage);
        Trials.Soak.GrantEveryUpgrade();
    }

    public Rig Game { get; }

    public Autopilot Pilot { get; }

    public void Step()
    {
        Pilot.Fly();
        Game.Step();
    }

    public void Dispose() => Game.Dispose();
}
