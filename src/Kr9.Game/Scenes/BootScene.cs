using Kr9.Game.Scenes.Widgets;

namespace Kr9.Game.Scenes;

/// <summary>The first scene: the loading screen.</summary>
internal static class BootScene
{
    /// <summary>Makes the sky wide enough to cover the height of even the narrowest view.</summary>
    private const float kSkyOverhang = 480;

    private const int kLamps = 9;
    private const float kLampPitch = 46;
    private const float kSweepTime = 1.1f;

    public static void Build(SceneBasics aScene)
    {
        // Beneath the scene's own canvas, on which the transition to the front end is drawn.
        var root = new SceneObject("LoadingScreen");
        var canvas = new Canvas("LoadingCanvas", root) { Order = aScene.Canvas.Order - 1 };
        root.Add(new LoadingScreen { myCanvas = canvas });

        var page = canvas.Child("Page").Filling().With(new UiGroup(), new ObjectTransitionFadeGroup { myOverrideTime = 0.4f });
        var sky = Assets.Texture("Backgrounds/Special/menu.webp");
        page.Child("Sky").Filling().Sized(kSkyOverhang, Canvas.kHeight)
            .With(new Image { Sprite = new Sprite(sky, sky.Size), KeepsAspect = true, Colour = Colour.Grey(0.6f) });
        var logo = Theme.Art["logo"];
        page.Child("Logo").At(0, 90).Sized(logo.Size.X, logo.Size.Y).With(new Image { Sprite = logo });
        page.Child("Loading").At(0, -310).Sized(800, 60)
            .With(new Label { FontSize = Theme.kButtonSize, Colour = Theme.Accent }, new FontPicker(), new LocalizedText("TEXT_LOADING"));
        RunningLights(page.Child("Lights").At(0, -235));
    }

    /// <summary>A row of lamps along which a light runs with a fading tail, like a saucer's.</summary>
    private static void RunningLights(UiObject aRow)
    {
        var lamps = Enumerable.Range(0, kLamps)
            .Select(i => aRow.Child($"Lamp{i}").At((i - (kLamps / 2)) * kLampPitch, 0).Sized(34, 10))
            .Select(lamp => lamp.Add(new Image { Colour = Theme.Accent }))
            .ToArray();
        aRow.Add(new Animator { Controller = new() { { "Sweep", new AnimationState("Sweep", kSweepTime, Loops: true, Pose) } } });

        void Pose(Animator aAnimator, float aPoint)
        {
            for (var i = 0; i < kLamps; i++)
            {
                var sinceLit = Maths.Repeat(aPoint - ((float)i / kLamps));
                lamps[i].Alpha = float.Lerp(1, 0.15f, Maths.QuadraticOut(sinceLit));
            }
        }
    }
}
