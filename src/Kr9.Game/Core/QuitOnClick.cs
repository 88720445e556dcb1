namespace Kr9.Game.Core;

/// <summary>A button's action: end the program.</summary>
public sealed class QuitOnClick : Component
{
    public void Quit() => Device.Quit();
}
