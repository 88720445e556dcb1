using OstrelEngine.UI;

namespace Kr9.Lab.Pilot;

/// <summary>
/// Plays the game scene with a pad, through the same input as a player: it aims, dodges, collects, sits out adverts and pays
/// for continues. It needs nothing but the stage, and allocates nothing.
/// </summary>
public sealed class Autopilot(Stage aStage)
{
    private const string kControllerName = "Autopilot";
    private const int kFramesBetweenTaps = 30;
    private const int kFinger = 9;

    /// <summary>With this many targets about, a blind shot is likely to hit one of them.</summary>
    private const int kCrowd = 8;

    private readonly Radar myRadar = new();

    private static bool IsInGame => Loader.ActiveScene == Loader.GameScene.GAME && !Scene.IsLeaving;

    /// <summary>Decides the next frame's input. Call it between frames; outside a game it keeps its hands off.</summary>
    public void Fly()
    {
        if (aStage.Input.Controllers.TrueForAll(static name => name == ""))
        {
            aStage.Input.Controllers.Add(kControllerName);
        }

        var isTimeToTap = IsInGame && Clock.Frame % kFramesBetweenTaps == 0;
        Hold(Key.PadB, isTimeToTap && SystemLayer.IsOpen);
        if (IsInGame && GameManager.s_instance.isPlayActive() && !SystemLayer.IsOpen)
        {
            Fight();
            return;
        }

        Steer(aHeading: 0, aFires: false);
        if (isTimeToTap && Playfield.IsGameOver)
        {
            PayForContinue();
        }
    }

    /// <summary>Releases whatever it holds.</summary>
    public void LetGo()
    {
        foreach (var key in (ReadOnlySpan<Key>)[Key.PadLeft, Key.PadRight, Key.PadA, Key.PadB])
        {
            aStage.Input.SetKey(key, false);
        }
    }

    private void Fight()
    {
        myRadar.Sweep();
        var tactics = new Tactics(myRadar);
        var hasBulletsToSpare = PlayerBulletManager.s_instance.myWeaponSet != Player.PlayerFireType.TYPE_CLASSIC;
        var mustLiftThumb = SaveData.s_instance.GetFireMode() == FIRE_MODE.MANUAL && Input.IsHeld(Key.PadA);
        Steer(tactics.Heading(), !mustLiftThumb && (tactics.HasShot() || (hasBulletsToSpare && myRadar.Targets.Count >= kCrowd)));
    }

    private void PayForContinue()
    {
        var screen = GameUIManager.s_instance!.myScreens[(int)GameUIManager.Screen.CONTINUE_SCREEN].Require<ContinueScreen>();
        var button = (UiObject)screen._continueCoinsButton;
        var centre = button.WorldRect.Centre;
        if (screen.CanPay && UiEvents.Current.HitTest(centre) == button)
        {
            aStage.Input.PressPointer(kFinger, aStage.View.ToWindow(centre));
            aStage.Input.ReleasePointer(kFinger, aStage.View.ToWindow(centre));
        }
    }

    private void Steer(int aHeading, bool aFires)
    {
        Hold(Key.PadLeft, aHeading < 0);
        Hold(Key.PadRight, aHeading > 0);
        Hold(Key.PadA, aFires);
    }

    private void Hold(Key aKey, bool aIsDown)
    {
        if (Input.IsHeld(aKey) != aIsDown)
        {
            aStage.Input.SetKey(aKey, aIsDown);
        }
    }
}
