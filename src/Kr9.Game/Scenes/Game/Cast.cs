/*
 * Builds the object trees of the playfield: moving things, shields and the ship. The templates
 * wrap functions that take a parent, make a root object, hang colliders and glows on it, and add
 * the behaviour last, because its fields are filled with parts that must exist by then. Mover,
 * Glow and Picture are the shared steps, Mover and Glow both going through Picture. Many renderers
 * start with no sprite and show nothing until a clip or behaviour supplies one. GameScene hands
 * the templates to the managers and calls Ship directly, which builds at once instead of returning
 * a template.
 */
namespace Kr9.Game.Scenes.Game;

/// <summary>The templates of everything that is spawned on the playfield, and the ship.</summary>
internal sealed class Cast(Skin aSkin)
{
    /// <summary>A tenth of a world unit wide, and longer than the fastest shot moves in a frame.</summary>
    private static readonly Vector2 s_shotBox = new Vector2(0.1f, 0.32f) / Skin.kGameScale;

    /// <summary>
    /// Static, so one pair of materials serves the whole formation in both invader templates
    /// instead of a new pair for each invader.
    /// </summary>
    private static readonly Material s_solid = new(Blend.Alpha);
    private static readonly Material s_light = new(Blend.Additive);

    /// <summary>
    /// Needs at least four outlines, since Shape(4) reads index 3 and a shorter array throws.
    /// GameScene calls this twice, once with the retro outlines and once with the tech ones.
    /// </summary>
    public Template<Invader> Invader(Vector2[][] aShapes) => new(parent =>
    {
        // The box is what wears the shields away, so it is a shade taller than the formation's step down: each pass of a
        // row then overlaps the one above it, and no strip of a shield is left standing between them.
        var invader = Mover("Invader", parent, Depth.kCast, new BoxCollider { Size = new Vector2(0.62f, 0.61f) }, aLayer: Layers.kInvader);
        invader.Add(new ShieldEraser { BoxCollisionSizeMultiplier = 1.3f });
        // Variants count from 1 while the array counts from 0: "Shape 1" wears aShapes[0], the
        // moth. The numbers match those in the clip names of Clips.Invaders, so both lists must
        // keep the same order. Tag and layer are set here because Mover only sets them on the
        // root.
        PolygonCollider Shape(int aVariant) => new SceneObject($"Shape {aVariant}", invader) { Tag = Tags.kInvader, Layer = Layers.kInvader }
            .Add(new PolygonCollider(aShapes[aVariant - 1]));

        // The same sprite goes to the renderer and to the behaviour, so that the glow starts out
        // as the halo that the behaviour knows.
        var halo = aSkin.Sized("glow_halo", 1.15f, 1.05f);
        return invader.Add(new Invader
        {
            _collisionType1 = Shape(1),
            _collisionType2 = Shape(2),
            _collisionType3 = Shape(3),
            _collisionType4 = Shape(4),
            myInvaderMaterial = s_solid,
            myExplodeMaterial = s_light,
            myHaloGlow = halo,
            myExplodeGlow = aSkin.Sized("glow_full", 0.75f, 0.75f),
            myGlowSprite = Glow(invader, halo, Colour.White.WithAlpha(0.5f), aScale: 1.1f),
        });
    });

    /// <summary>
    /// Each read makes a new template. The property shares its name with the component, and "new
    /// Saucer" below still means the component.
    /// </summary>
    public Template<Saucer> Saucer => new(parent =>
    {
        // In front of the rest of the cast, whose depth is where its glow ends up after an explosion.
        var saucer = Mover("Saucer", parent, Depth.kCast + 1, new BoxCollider { Size = new Vector2(1.25f, 0.5f) }, Tags.kSaucer);
        var halo = aSkin.Sized("glow_halo", 2.4f, 1.5f);
        return saucer.Add(new Saucer
        {
            myGlow = Glow(saucer, halo, Colour.Hex(0xD98CFF, 0.5f)),
            myHaloGlowSprite = halo,
            myFullGlowSprite = aSkin.Sized("glow_full", 1.6f, 1.4f),
        });
    });

    public Template<Asteroid> Asteroid => new(parent =>
    {
        // No radius is given, unlike the coin's: asteroids come in big, medium and small shapes,
        // which one number here could not fit.
        var asteroid = Mover("Asteroid", parent, Depth.kCast, new CircleCollider(), Tags.kAsteroid);
        var halo = aSkin.Sized("glow_halo", 2.2f, 2.2f);
        return asteroid.Add(new Asteroid
        {
            myGlowSprite = Glow(asteroid, halo, Colour.Hex(0xFFB070, 0.5f)),
            myHaloGlowSprite = halo,
            myFullGlowSprite = aSkin.Sized("glow_full", 1.1f, 1.1f),
        });
    });

    public Template<EnemyBullet> EnemyShot => new(parent =>
    {
        // One step above kPrizes, so a shot that crosses a capsule or a coin's face is drawn over
        // it. It is marked by tag, where the player's bullet is marked by layer.
        var shot = Mover("Enemy shot", parent, Depth.kPrizes + 1, new BoxCollider { Size = s_shotBox }, Tags.kEnemyBullet);
        shot.Add(new ShieldEraser { BoxCollisionSizeMultiplier = 2 });
        return shot.Add(new EnemyBullet { myGlow = Glow(shot, aSkin.Sized("glow_halo", 0.4f, 0.5f), Colour.Hex(0xFFE0C0, 0.45f)) });
    });

    public Template<PlayerBullet> PlayerBullet => new(parent =>
    {
        var bullet = Mover("Bullet", parent, Depth.kCast, new BoxCollider { Size = s_shotBox }, aLayer: Layers.kPlayerBullet);
        bullet.Add(new ShieldEraser { BoxCollisionSizeMultiplier = 2 });
        // One child per look, each with its own box, next to the thin box on the root. These sizes
        // are plain local units, not divided by kGameScale as s_shotBox is, so they scale with the
        // playfield: the classic box is 0.12 times kGameScale wide in the world.
        BoxCollider Box(string aLook, float aWidth, float aHeight) =>
            new SceneObject(aLook, bullet) { Layer = Layers.kPlayerBullet }.Add(new BoxCollider { Size = new Vector2(aWidth, aHeight) });

        return bullet.Add(new PlayerBullet
        {
            myGlow = Glow(bullet, aSkin.Sized("glow_halo", 0.36f, 0.44f), Colour.White),
            _classicCollider = Box("Classic", 0.12f, 0.4f),
            _fastCollider = Box("Fast", 0.14f, 0.44f),
            _doubleCollider = Box("Double", 0.14f, 0.4f),
            _superCollider = Box("Super", 0.28f, 0.7f),
            _alienCollider = Box("Alien", 0.2f, 0.4f),
        });
    });

    /// <summary>
    /// Static because nothing in it depends on the skin; GameScene reads it from the type, not from
    /// its Cast. All letters share the one box.
    /// </summary>
    public static Template<Pickup> Capsule => new(parent =>
        Mover("Capsule", parent, Depth.kPrizes, new BoxCollider { Size = new Vector2(0.95f, 0.6f) }).Add(new Pickup()));

    public Template<FreeCoin> Coin => new(parent =>
    {
        // Put together by hand instead of by Mover, since the coin has no animator and its face is
        // a child picture, not a renderer on the root.
        var coin = new SceneObject("Coin", parent) { Tag = Tags.kFreeCoin };
        coin.Add(new Body());
        coin.Add(new CircleCollider { Radius = 0.35f });
        return coin.Add(new FreeCoin
        {
            myGlowSprite = Glow(coin, aSkin.Sized("glow_full", 0.9f, 0.9f), Colour.Hex(0xFFD54A, 0.6f)),
            myCoinSprite = Picture("Face", coin, null, Depth.kPrizes),
        });
    });

    public Template<Shield> Shield => new(parent =>
    {
        // Picture alone, without Mover, so a shield has neither a body nor an animator.
        var shield = Picture("Shield", parent, null, Depth.kShields).Object;
        shield.Tag = Tags.kShield;
        // Measured from the skin's own drawing, so a skin with a shield of another size needs no
        // number changed here. The renderer has no sprite yet, which is why the size is taken from
        // the sheet.
        shield.Add(new BoxCollider { Size = Skin.Unscaled(aSkin.Art["shield"]).Size });
        return shield.Add(new Shield());
    });

    /// <summary>
    /// The ship has no parent and is built once per call. The root carries the body, while the
    /// hulls, pictures and glows are children that move with it.
    /// </summary>
    public Player Ship()
    {
        var ship = new SceneObject("Player");
        ship.Add(new Body());
        // Each hull sits on a child of its own, tagged as the player because the root is not.
        // Being generic, it returns the collider's exact type, so the result fits the typed fields
        // below without a cast.
        T Hull<T>(string aName, T aShape) where T : Collider => new SceneObject(aName, ship) { Tag = Tags.kPlayer }.Add(aShape);
        // The animator goes on the picture's own object, so thrust and bubble play their clips
        // independently of each other and of the ship.
        SpriteRenderer Animated(string aName, int aDepth)
        {
            var picture = Picture(aName, ship, null, aDepth);
            picture.Object.Add(new Animator());
            return picture;
        }

        // Made before the Player because two owners receive this same renderer: the Player and the
        // wreckage emitter. Its alpha starts at 0, so nothing shows until one of them raises it.
        var light = Picture("Flash", ship, aSkin.Sized("glow_full", 5, 5), Depth.kExplosions);
        light.Colour = Colour.Hex(0xFFD9A0, 0);
        return ship.Add(new Player
        {
            _retroCollision = Hull("Retro hull", new PolygonCollider(HitShapes.RetroShip)),
            _techCollisionCollision = Hull("Tech hull", new PolygonCollider(HitShapes.TechShip)),
            _shieldCollider = Hull("Bubble hull", new CircleCollider()),
            myShip = Picture("Ship", ship, aSkin.Art["ship_mid"], Depth.kShip),
            myThrust = Animated("Thrust", Depth.kShip - 1),
            myShield = Animated("Bubble", Depth.kShip + 1),
            myGlow = Glow(ship, aSkin.Sized("glow_halo", 2, 1.8f), Colour.White),
            myWarpGlow = Glow(ship, aSkin.Sized("glow_full", 1, 1.6f), Colour.Hex(0x7CFFB0, 0)),
            myGlowColourStandard = Colour.Hex(0xB8E6FF, 0.53f),
            myGlowColourBlue = Colour.Hex(0x3C8CFF, 0.85f),
            myGlowColourPurple = Colour.Hex(0xC060FF, 0.85f),
            myGlowColourRed = Colour.Hex(0xFF4848, 0.85f),
            myParticleLight = light,
            myParticleSystem = new SceneObject("Wreckage", ship).Add(new ParticleEmitter(aSkin.Art["spark"], aCount: 140)
            {
                SortingOrder = Depth.kExplosions,
                Lifetime = (0.7f, 2.2f),
                Speed = (0.3f, 7),
                Scale = (0.6f, 2.2f),
                Drag = 2.4f,
                Light = light,
                ColourOverLife = aSkin.Sheet is "mono" or "lcd"
                    ? new ColourGradient((0.6f, Colour.White), (1, Colour.White.WithAlpha(0)))
                    : new ColourGradient((0, Colour.White), (0.15f, Colour.Hex(0xFFD84A)), (0.55f, Colour.Hex(0xFF5A2A)), (1, Colour.Hex(0x801830, 0))),
            }),
        });
    }

    /// <summary>An animated sprite with a body and a collider.</summary>
    private static SceneObject Mover(string aName, SceneObject? aParent, int aDepth, Collider aCollider, string aTag = "", string aLayer = "")
    {
        // The sprite is null because the animator's clips supply the frames. The collider is added
        // to this one object, so callers must construct it inside the template's function; one
        // made outside would be shared by all the copies.
        var mover = Picture(aName, aParent, null, aDepth).Object;
        (mover.Tag, mover.Layer) = (aTag, aLayer);
        mover.Add(new Body());
        mover.Add(aCollider);
        mover.Add(new Animator());
        return mover;
    }

    /// <summary>
    /// Glows lie at kGlows whatever the depth of their parent. The scale is set on the object and
    /// not on the sprite, so it still applies after a behaviour swaps in another sprite: an
    /// invader's 1.1 also enlarges its explosion glow.
    /// </summary>
    private static SpriteRenderer Glow(SceneObject aParent, Sprite aSprite, Colour aColour, float aScale = 1)
    {
        var glow = Picture("Glow", aParent, aSprite, Depth.kGlows);
        (glow.Colour, glow.Object.LocalScale) = (aColour, new Vector2(aScale));
        return glow;
    }

    /// <summary>
    /// Returns the renderer, and callers that need the object go through its Object. A null parent
    /// gives an object at the top level.
    /// </summary>
    private static SpriteRenderer Picture(string aName, SceneObject? aParent, Sprite? aSprite, int aDepth) =>
        new SceneObject(aName, aParent).Add(new SpriteRenderer { Sprite = aSprite, SortingOrder = aDepth });
}
