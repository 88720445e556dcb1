using Kr9.Game.Core;
using OstrelEngine;

namespace Kr9.Desktop.Windowing;

// Stepping the game and showing its picture.
public sealed partial class GameLoop
{
    private DrawList? myPicture;

    private void PlayFrame()
    {
        var (now, scene) = (Now, Scene.Index);
        myDevices.Sample();
        myStage.Step((float)(now - myLastStep));
        myLastStep = now;
        if (scene != Scene.Index)
        {
            LeaveScene((Loader.GameScene)scene);
        }

        myPicture = myStage.Draw();
        if (myMissingContent is not null)
        {
            throw myMissingContent;
        }

        Show(myPicture, myStage.View.Viewport);
    }

    /// <summary>Makes room for the new scene's pictures before they go up. Only the boot shares its own with what follows it.</summary>
    private void LeaveScene(Loader.GameScene aLeft)
    {
        Log.Info($"Loaded scene {Scene.Index}.");
        if (aLeft != Loader.GameScene.BOOT)
        {
            myWindow.Renderer.ForgetTextures();
        }
    }

    /// <summary>The game lays nothing out while it is away, so its last picture is fitted into whatever the window has become.</summary>
    private void Repaint()
    {
        if (myPicture is not null)
        {
            var room = myWindow.WindowSize / myPicture.Size;
            Show(myPicture, Rect.Around(myWindow.WindowSize / 2, myPicture.Size * MathF.Min(room.X, room.Y)));
        }
    }

    private void Show(DrawList aPicture, Rect aViewport)
    {
        myWindow.Renderer.Render(aPicture, aViewport, aIsFiltered: myStage.QualityLevel > 0);
        myWindow.Present();
        myNeedsRepaint = false;
    }
}
