/*
 * Assembles the whole scene: managers, backdrop, controls, ship, HUD and screens. GameManager is
 * created early because the HUD's pause button calls it, and its manager fields are filled as
 * those managers are made. GameUIManager comes last, since it takes the finished list of screens.
 * Moving a line here can change the order in which things step.
 */
using Kr9.Game.Scenes.FrontEnd;

namespace Kr9.Game.Scenes.Game;

/// <summary>The scene in which the game is played. Things step in the order in which they are built here.</summary>
internal static class GameScene
{
    public static void Build(SceneBasics aScene)
    {
        View.KeepShape();
        // Cast puts this layer on an invader's box and on its four outlines, so the rule covers
        // them all.
        Contacts.KeepApart(Layers.kInvader, Layers.kInvader);
        var (skin, canvas) = (Skins.Chosen, aScene.Canvas);
        var cast = new Cast(skin);

        var game = Root(new GameManager(Skins.GraphicsSet) { myHudCanvas = canvas });
        // Shot boxes in Cast are divided by this same scale to keep their size in world units.
        Root(new GameScale()).Object.LocalScale = new Vector2(Skin.kGameScale);
        aScene.Camera.Object.Add(new MainCamera());
        Root(new FrameRateSampler());
        Root(new game_debug());
        BuildBackdrop(skin);

        var controls = ControlsLayout.Build(canvas);
        controls.myPlayer = cast.Ship();
        game.mySaucerManager = Root(new SaucerManager(cast.Saucer));
        // Two templates that differ only in their outlines, so the manager can spawn either kind.
        game.myInvaderManager = Root(new InvaderManager(cast.Invader(HitShapes.RetroInvaders), cast.Invader(HitShapes.TechInvaders)));
        game.myAsteroidManager = Root(new AsteroidManager(cast.Asteroid));
        Root(new PlayerBulletManager(cast.PlayerBullet));
        Root(new EnemyBulletManager(cast.EnemyShot));
        Root(new PickupManager(Cast.Capsule));
        Root(new FreeCoinManager(cast.Coin));
        Root(new ShieldManager(cast.Shield));

        HudLayout.Build(canvas, skin, game);
        List<SceneObject> screens = [PauseLayout.Build(canvas, skin), EndOfLevelLayout.Build(canvas, skin), ContinueLayout.Build(canvas, skin)];
        var overlay = canvas.Child("Overlay").Filling();
        overlay.Add(new OverlayScroll(overlay.Add(new RawImage())));
        // The store is the menus' own, drawn in the skin's one colour where it has one.
        var store = StoreLayout.Build(canvas);
        // Only the store gets this tint; the other screens take the skin when they are built.
        store.Require<UiGroup>().Tint = skin.FullColourTint;
        screens.Add(store);
        Root(new GameUIManager { myScreens = screens, myGameControls = controls.Object });
    }

    /// <summary>
    /// Names the object after the component's type and returns the component, so the result can go
    /// straight into a field.
    /// </summary>
    private static T Root<T>(T aComponent) where T : Component => new SceneObject(typeof(T).Name).Add(aComponent);

    private static void BuildBackdrop(Skin aSkin)
    {
        Root(new Background
        {
            myScrollMaterial = new Material(Blend.Opaque),
            myCellophaneMaterial = new Material(Blend.Alpha),
            myImage = Sheet("Background picture", Depth.kBackground, Colour.Black),
        });
        Root(new Fog()).Object.Add(new SpriteRenderer { Sprite = Assets.Sheet("backdrop")["fog"], SortingOrder = Depth.kFog });
        // A skin without daylight adds no sheet. Otherwise it lies at the fog's depth and, being
        // additive, can only brighten.
        if (aSkin.Daylight is { } daylight)
        {
            Sheet("Daylight", Depth.kFog, daylight).Material = new Material(Blend.Additive);
        }
    }

    /// <summary>Plain colour over the whole view.</summary>
    private static SpriteRenderer Sheet(string aName, int aDepth, Colour aColour)
    {
        // A single white texel takes on whatever colour the renderer has, and ScaleSpriteToFit
        // does the stretching.
        var sheet = new SceneObject(aName);
        var white = new Texture("white", 1, 1, [new Texel(255, 255, 255, 255)]);
        sheet.Add(new ScaleSpriteToFit());
        return sheet.Add(new SpriteRenderer { Sprite = new Sprite(white, Vector2.One), SortingOrder = aDepth, Colour = aColour });
    }
}
