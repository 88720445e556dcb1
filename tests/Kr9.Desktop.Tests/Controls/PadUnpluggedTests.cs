using Kr9.Desktop.Content;
using Kr9.Desktop.Tests.Support;
using Kr9.Desktop.Windowing;
using Kr9.Game.Core;
using Kr9.Game.Gameplay;
using Kr9.Game.Scenes;
using Kr9.Lab;
using Kr9.Services;
using OstrelEngine;
using SDL;
using static SDL.SDL_GamepadButton;
using static SDL.SDL3;

namespace Kr9.Desktop.Tests.Controls;

/// <summary>The whole game in the desktop's own loop, played on a virtual pad whose battery dies mid-level.</summary>
[Collection(SdlCollection.kName)]
public sealed unsafe class PadUnpluggedTests : IDisposable
{
    private readonly TemporaryFolder myData = new();
    private readonly GameServices myServices;
    private readonly GameWindow myWindow;
    private readonly Stage myStage;
    private readonly GameLoop myLoop;
    private Exception? myFault;
    private SDL_JoystickID myPad;

    public PadUnpluggedTests()
    {
        SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "dummy"u8);
        SDL_SetHint(SDL_HINT_JOYSTICK_ALLOW_BACKGROUND_EVENTS, "1"u8);
        GameStatics.Reset();
        var content = new FolderContentStore(FolderContentStore.InstalledFolder);
        var edition = Edition.Parse(content.ReadText("editions/desktop.json"));
        myServices = GameServices.Open(myData.FullPath, edition.Services, TimeProvider.System, Clock.Delay);
        myWindow = new GameWindow(new WindowShape(1280, 720));
        myStage = Kr9Game.Launch(new Platform(content, new TestScene.Silence(), myWindow), edition, myServices, 1);
        myStage.Faulted += fault => myFault ??= fault;
        myLoop = new GameLoop(myStage, myWindow);
    }

    private static GameManager Manager => GameManager.Instance();

    private static Player Ship => Globals.s_instance.myPlayer!;

    private static bool IsPauseScreenUp => GameUIManager.Instance().isScreenEnabled(GameUIManager.Screen.PAUSE_SCREEN);

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void APadThatDiesWhileFiringAndSteeringPausesLetsGoAndAnyDeviceResumes(bool aResumesOnTheReturnedPad)
    {
        TurnUntil("the front end", () => Scene.Index == (int)Loader.GameScene.FE);
        myStage.Invoke(() => Scene.Load((int)Loader.GameScene.GAME));
        Plug();
        TurnUntil("the formation has flown in", () => Scene.Index == (int)Loader.GameScene.GAME && InvaderManager.s_instance.hasLevelStarted());

        Hold(SDL_GAMEPAD_BUTTON_SOUTH);
        Hold(SDL_GAMEPAD_BUTTON_DPAD_LEFT);
        var start = Ship.GetPos();
        Turn(seconds: 1);
        Assert.True(Ship.GetPos().X < start.X, "The pad steers the ship.");
        TurnUntil("the pad fires", () => PlayerBulletManager.s_instance.GetNumActiveBullets() > 0);

        Unplug();
        TurnUntil("the game pauses", Manager.isGamePaused, aLimit: 2);
        Assert.True(IsPauseScreenUp);
        Assert.DoesNotContain(Enum.GetValues<Key>(), Input.IsHeld);

        if (aResumesOnTheReturnedPad)
        {
            Plug();
            Press(() => Hold(SDL_GAMEPAD_BUTTON_START));
        }
        else
        {
            Press(() => Key(SDL_Scancode.SDL_SCANCODE_P, 'p'));
        }

        // Long enough for a shot from before the pause to have gone.
        Turn(seconds: 1);
        var (resumed, shots) = (Ship.GetPos(), 0);
        TurnFor(seconds: 1, () => shots += PlayerBulletManager.s_instance.GetNumActiveBullets());
        Assert.Equal((true, false), (Manager.isPlayActive(), IsPauseScreenUp));
        Assert.Equal(resumed, Ship.GetPos());
        Assert.Equal(0, shots);
    }

    public void Dispose()
    {
        Unplug();
        myStage.Shutdown();
        myLoop.Dispose();
        myWindow.Dispose();
        myServices.Dispose();
        myData.Dispose();
    }

    private void Plug() => myPad = VirtualPad.Plug();

    private void Unplug()
    {
        if (myPad != 0)
        {
            SDL_DetachVirtualJoystick(myPad);
            myPad = 0;
        }
    }

    private void Hold(SDL_GamepadButton aButton) => SDL_SetJoystickVirtualButton(SDL_GetJoystickFromID(myPad), (int)aButton, true);

    private static void Key(SDL_Scancode aPlace, char aLetter)
    {
        foreach (var isDown in new[] { true, false })
        {
            var next = new SDL_Event { key = new() { type = isDown ? SDL_EventType.SDL_EVENT_KEY_DOWN : SDL_EventType.SDL_EVENT_KEY_UP, scancode = aPlace, key = (SDL_Keycode)aLetter, down = isDown } };
            SDL_PushEvent(&next);
        }
    }

    private void Press(Action aPress)
    {
        Turn(seconds: 0.1);
        aPress();
        Turn(seconds: 0.1);
    }

    private void Turn(double seconds) => TurnFor(seconds, () => { });

    private void TurnFor(double seconds, Action aAfterEachFrame)
    {
        var hasGone = WaitFor(seconds);
        TurnUntil($"{seconds} s have gone", () =>
        {
            aAfterEachFrame();
            return hasGone();
        });
    }

    private static Func<bool> WaitFor(double aSeconds)
    {
        var until = SDL_GetTicks() + (ulong)(aSeconds * 1000);
        return () => SDL_GetTicks() >= until;
    }

    private void TurnUntil(string aWhat, Func<bool> aHasHappened, double? aLimit = null)
    {
        for (var limit = SDL_GetTicks() + (ulong)((aLimit ?? Patience.Limit.TotalSeconds) * 1000); !aHasHappened();)
        {
            Assert.True(SDL_GetTicks() < limit, $"Waited in vain for {aWhat}.");
            myLoop.Turn();
            Assert.Null(myFault);

            // A shot from the formation would take the ship away from where the test watches it.
            myStage.Invoke(() => Globals.s_instance?.myPlayer?.ActivateShield(0));
        }
    }
}
