namespace Kr9.Game.Core;

/// <summary>The parent of everything that is spawned in play, so that one scale sizes the whole playfield.</summary>
public sealed class GameScale : Component
{
    public static GameScale s_instance = null!;
    public static Vector2 scale = Vector2.One;

    public static GameScale Instance() => s_instance;

    protected override void OnCreated()
    {
        s_instance = this;
        scale = Object.LocalScale;
    }
}
