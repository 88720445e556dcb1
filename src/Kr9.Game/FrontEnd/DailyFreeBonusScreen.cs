namespace Kr9.Game.FrontEnd;

/// <summary>Tells the player about the coins for coming back.</summary>
public sealed class DailyFreeBonusScreen : Component
{
    public void OnClickBack() => FEManager.s_instance.ReturnToPreviousScreen();
}
