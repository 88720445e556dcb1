namespace Kr9.Lab.Shots;

/// <summary>One screenshot.</summary>
/// <param name="Pose">Takes a game that has just been launched to the moment that is pictured.</param>
/// <param name="Needs">What the picture needs of the setup, such as coins or an edition with a store.</param>
public sealed record Shot(string Name, Action<Rig> Pose, Func<Setup, Setup>? Needs = null)
{
    /// <summary>Launches a game, poses it, and lends it out for a look.</summary>
    /// <param name="aVariant">What a contact sheet varies, such as the skin; it has the last word over the shot's needs.</param>
    public void Stage(Setup aFrom, Action<Rig> aLook, Func<Setup, Setup>? aVariant = null)
    {
        var setup = Needs?.Invoke(aFrom) ?? aFrom;
        using var game = Rig.Launch(aVariant?.Invoke(setup) ?? setup);
        Pose(game);
        aLook(game);
    }
}

/// <summary>What the pictures on an area's contact sheets differ in; an area of <see cref="None"/> has no sheets.</summary>
public enum Variety { Skins, Languages, None }

/// <summary>The screenshots of one area of the game. A subclass is found by itself; its files are named AREA-SHOT.png.</summary>
public abstract class ShotList(string aArea, Variety aVariety)
{
    public string Area => aArea;

    public Variety Variety => aVariety;

    public abstract IEnumerable<Shot> Shots { get; }

    public static IEnumerable<ShotList> FindAll() =>
        from type in typeof(ShotList).Assembly.GetTypes()
        where type.IsSubclassOf(typeof(ShotList)) && !type.IsAbstract
        orderby type.Name
        select (ShotList)Activator.CreateInstance(type)!;
}
