using static Kr9.Game.FrontEnd.FEManager.Screen;

namespace Kr9.Game.FrontEnd;

/// <summary>The buttons above the list of game modes and visual modes.</summary>
public sealed class ModelSelectScreen : Component
{
    public SceneObject myCoinsObject = null!;
    public SceneObject myStoreIcon = null!;

    public void OnClickBack() => FEManager.s_instance.ReturnToPreviousScreen();

    public void OnClickOptionsButton() => FEManager.s_instance.SetActiveScreen(OPTIONS, false);

    public void OnClickStoreButton() => FEManager.s_instance.SetActiveOverlayScreen(OVERLAY_STORE);

    /// <summary>Despite its name this is the upgrades button: it opens them for the game mode that was chosen last.</summary>
    public void OnClickDailyFreeBonus() => FEManager.s_instance.SetActiveScreen(WEAPON_UPGRADE, false);

    protected override void OnCreated()
    {
        myCoinsObject.SetActive(ConfigManager.useCoinSystem());
        myStoreIcon.SetActive(!ConfigManager.hasNoStore());
    }

    protected override void OnActivated() => FEManager.s_instance.SetBackScreen(MAIN_MENU);
}
