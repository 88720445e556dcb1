namespace Kr9.Game.FrontEnd;

/// <summary>The sounds of the menus. None of them ever plays over itself.</summary>
internal static class MenuSounds
{
    public static void Click() => AudioManager.Instance().PlayEffect(SFX_BUTTON_CLICK, 1);

    public static void Locked() => AudioManager.Instance().PlayEffect(SFX_ITEM_LOCKED, 1);

    public static void DoorBell() => AudioManager.Instance().PlayEffect(SFX_DOOR_BELL, 1);
}
