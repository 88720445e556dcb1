namespace Kr9.Game.Gameplay;

/// <summary>Ends the current level at once, for whoever is testing the ones after it.</summary>
public sealed class game_debug : Component
{
    public static game_debug instance = null!;

    public void OnCheatEndPressed()
    {
        InvaderManager.s_instance.CheatEnd();
        SaucerManager.s_instance.CheatEnd();
        AsteroidManager.s_instance.CheatEnd();
    }

    protected override void OnCreated() => instance = this;
}
