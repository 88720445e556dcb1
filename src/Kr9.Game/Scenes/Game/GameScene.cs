using Kr9.Game.Scenes.FrontEnd;

namespace Kr9.Game.Scenes.Game;

/// <summary>The scene in which the game is played. Things step in the order in which they are built here.</summary>
internal static class GameScene
{
    public static void Build(SceneBasics aScene)
    {
        View.KeepShape();
        Contacts.KeepApart(Layers.kInvader, Layers.kInvader);
        var (skin, canvas) = (Skins.Chosen, aScene.Canvas);
        var cast = new Cast(skin);

        var game = Root(new GameManager(Skins.GraphicsSet) { myHudCanvas = canvas });
        Root(new GameScale()).Object.LocalScale = new Vector2(Skin.kGameScale);
        aScene.Camera.Object.Add(new MainCamera());
        Root(new FrameRateSampler());
        Root(new game_debug());
        BuildBackdrop();

        var controls = ControlsLayout.Build(canvas);
        controls.myPlayer = cast.Ship();
        game.mySaucerManager = Root(new SaucerManager(cast.Saucer));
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
        screens.Add(StoreLayout.Build(canvas));
        Root(new GameUIManager { myScreens = screens, myGameControls = controls.Object });
    }

    private static T Root<T>(T aComponent) where T : Component => new SceneObject(typeof(T).Name).Add(aComponent);

    private static void BuildBackdrop()
    {
        var picture = new SceneObject("Background picture");
        picture.Add(new ScaleSpriteToFit());
        Root(new Background
        {
            myScrollMaterial = new Material(Blend.Opaque),
            myCellophaneMaterial = new Material(Blend.Alpha),
            myImage = picture.Add(new SpriteRenderer
            {
                Sprite = new Sprite(Assets.Texture("Backgrounds/Special/black.webp"), Vector2.One),
                SortingOrder = Depth.kBackground,
            }),
        });
        Root(new Fog()).Object.Add(new SpriteRenderer { Sprite = Assets.Sheet("backdrop")["fog"], SortingOrder = Depth.kFog });
    }
}
