/*
 * Assembles the front end: the manager, the landscape behind the menus and the screens on the
 * canvas. Build calls one layout class per screen, gives the results to FEManager and then wakes
 * the main menu. Backdrop works outside the canvas, with sprites for sky, fog and ridges that
 * their own components move or fit.
 */
using Kr9.Game.Scenes.FrontEnd;
using Kr9.Game.Scenes.Widgets;

namespace Kr9.Game.Scenes;

/// <summary>The scene of the menus: eight screens over a flight across a foggy landscape.</summary>
internal static class FrontEndScene
{
    private const float kFogTurnSpeed = 3;

    private static readonly Colour s_fogColour = Colour.Hex(0x5A9CFF, 0.45f);

    public static void Build(SceneBasics aScene)
    {
        new SceneObject("FEFrameRateSampler").Add(new FEFrameRateSampler());

        // Before the screens, so that it has offered a returning player's coins by the time the main menu starts.
        var manager = new SceneObject("FEManager").Add(new FEManager());
        Backdrop();

        // Built from back to front, so the overlays come last.
        var canvas = aScene.Canvas;
        var mainMenu = MainMenuLayout.Build(canvas);
        var language = LanguageLayout.Build(canvas);
        var modeSelect = ModeSelectLayout.Build(canvas);
        var options = OptionsLayout.Build(canvas);
        var dailyBonus = DailyBonusLayout.Build(canvas);
        var upgrades = UpgradeLayout.Build(canvas);
        var store = StoreLayout.Build(canvas);
        var popup = PopupLayout.Build(canvas);

        // This order differs from the order of building, which decides what is drawn on top. A new
        // screen has to be both built above and added here for the manager to know it.
        manager.myScreens.AddRange([mainMenu, language, modeSelect, popup, options, store, dailyBonus, upgrades]);
        manager._initialScreen = mainMenu;
        // Created after the screens, so the debug text is drawn over them.
        manager.myDebugString = canvas.Child("Debug").Docked(0, 0).At(Theme.kGap, 0).Sized(900, 36)
            .Text("", Theme.kSmallSize, Theme.Green, Align.Left);
        // Comes last, once the manager has its list and its initial screen, because the main menu
        // starts here and may turn to the manager.
        mainMenu.SetActive(true);
    }

    private static void Backdrop()
    {
        var picture = Assets.Texture("Backgrounds/Special/menu.webp");
        // The picture is handed to the renderer a second time, as the main texture in a block of
        // its own, so the setting stays with this one renderer.
        var cropped = new MaterialBlock();
        cropped.SetTexture(Material.kMainTexture, picture);
        var sky = new SceneObject("Sky");
        // The order of -1 puts the sky behind the fog and the ridges, which keep the default.
        sky.Add(new SpriteRenderer { Sprite = new Sprite(picture, Vector2.One), Block = cropped, SortingOrder = -1 });
        sky.Add(new ScaleSpriteToFit());

        var art = Assets.Sheet("backdrop");
        var fog = new SceneObject("Fog");
        fog.Add(new SpriteRenderer { Sprite = art["fog"], Colour = s_fogColour });
        fog.Add(new FogFE { myRotateSpeed = kFogTurnSpeed });

        var ridges = new SceneObject("Parallax");
        // Makes a new object on each call. Both pictures are used twice, and the moving and the
        // static layer need an object each, or shifting one would drag the other along.
        SceneObject Ridge(string aSprite) => new SceneObject(aSprite, ridges).Add(new SpriteRenderer { Sprite = art[aSprite] }).Object;
        ridges.Add(new Parallax
        {
            Layer1 = Ridge("parallax_1"),
            Layer2 = Ridge("parallax_2"),
            StaticLayer1 = Ridge("parallax_1"),
            StaticLayer2 = Ridge("parallax_2"),
        });
    }
}
