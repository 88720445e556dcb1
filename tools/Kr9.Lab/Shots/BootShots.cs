namespace Kr9.Lab.Shots;

/// <summary>What shows before the front end.</summary>
public sealed class BootShots() : ShotList("boot", Variety.Languages)
{
    public override IEnumerable<Shot> Shots => [new("loading", game => game.Wait(seconds: 1.5))];
}
