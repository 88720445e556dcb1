/*
 * Bakes one skin into one sprite sheet. Bake opens a SheetBuilder under the skin's name, lets the
 * Add methods put their sprites into it, and saves it last, once they are all in. A drawing is a
 * Grid of inks: Add picks a whole factor from the sprite's size, and Enlarge asks the subclass's
 * TexelAt for the colour of each texel. Explosion, Blast and Bubble can be overridden, as LcdSkin
 * does with its own drawings.
 */
using Kr9.Bake.Sheets;

namespace Kr9.Bake.Pixel;

/// <summary>A skin made of the pixel drawings. The three of them differ only in how a drawing becomes texels.</summary>
internal abstract partial class PixelSkin : Recipe
{
    /// <summary>
    /// Both sides fill the same sprite size, so the larger one gives the rock's explosion finer
    /// pixels.
    /// </summary>
    private const int kExplosionSide = 33;
    private const int kRockExplosionSide = 39;

    /// <summary>
    /// A left half: mirrored it is a 5 by 5 diamond, and it gets no outline.
    /// </summary>
    private const string kSpark = """
        ..4
        .45
        455
        .45
        ..4
        """;

    public override void Bake(ContentFolder aContent)
    {
        var sheet = new SheetBuilder(Name);
        AddInvaders(sheet);
        AddPlayer(sheet);
        AddScenery(sheet);
        AddControls(sheet);
        AddScreenArt(sheet);
        Glows.AddTo(sheet);
        sheet.Save(aContent);
    }

    /// <summary>The texel at a place in a drawing, measured in its pixels; a pixel is <paramref name="aScale"/> texels wide.</summary>
    protected abstract SKColor TexelAt(Grid aDrawing, Vector2 aAt, int aScale);

    protected virtual IEnumerable<Grid> Explosion(int aSide, Ink[] aHeat, Ramp aDebris, int aSeed) =>
        Explosions.Fireball(aSide, aHeat, aDebris, aSeed);

    protected virtual IEnumerable<Grid> Blast() => Explosions.Blast();

    protected virtual IEnumerable<Grid> Bubble() => Craft.Bubble();

    private void AddInvaders(SheetBuilder aSheet)
    {
        // The colour's position is its explosion's seed, so reordering Colours changes which seed
        // each one gets. A colour must be a key of Livery.Invaders, or the lookups below throw.
        foreach (var (seed, colour) in SkinSprites.Colours.Index())
        {
            foreach (var creature in SkinSprites.Creatures)
            {
                AddFrames(aSheet, $"invader_{creature}_{colour}", Creatures.Draw(creature, colour), SkinSprites.Invader);
            }

            var body = Livery.Invaders[colour].Body;
            // Red gives (Red, Flame), yellow (Flame, Yellow), and any other body itself twice,
            // such as (Green, Green). Ramps compare by reference, which works because each
            // material is a single static instance.
            var heat = Explosions.Heat(body == Ramp.Yellow ? Ramp.Flame : body, body == Ramp.Red ? Ramp.Flame : body);
            AddFrames(aSheet, $"explosion_{colour}", Explosion(kExplosionSide, heat, body, seed), SkinSprites.Explosion);
            AddFrames(aSheet, $"shot_{colour}", Projectiles.Shot(colour), SkinSprites.Shot);
            AddFrames(aSheet, $"shot_burst_{colour}", Explosions.Burst(body), SkinSprites.ShotBurst);
        }

        AddFrames(aSheet, "saucer", Craft.Saucer(), SkinSprites.Saucer);
    }

#pragma warning disable format
    private void AddPlayer(SheetBuilder aSheet)
    {
        Add(aSheet, "ship_left",  Craft.ShipBankingLeft(),           SkinSprites.Ship);
        Add(aSheet, "ship_mid",   Craft.Ship(),                      SkinSprites.Ship);
        Add(aSheet, "ship_right", Craft.ShipBankingLeft().Flipped(), SkinSprites.Ship);
        Add(aSheet, "spark", Livery.Plain(Ramp.White).Draw(kSpark)[0].Mirrored(), SkinSprites.Spark);

        AddFrames(aSheet, "thrust",         Craft.Thrust(),                SkinSprites.Thrust);
        AddFrames(aSheet, "bubble",         Bubble(),                      SkinSprites.Bubble);
        AddFrames(aSheet, "bullet_classic", Projectiles.Bullet("classic"), SkinSprites.Bullet);
        AddFrames(aSheet, "bullet_fast",    Projectiles.Bullet("fast"),    SkinSprites.Bullet);
        AddFrames(aSheet, "bullet_double",  Projectiles.Bullet("double"),  SkinSprites.Bullet);
        AddFrames(aSheet, "bullet_super",   Projectiles.Bullet("super"),   SkinSprites.SuperBullet);
        AddFrames(aSheet, "blast",          Blast(),                       SkinSprites.Blast);
    }
#pragma warning restore format

    private void AddScenery(SheetBuilder aSheet)
    {
        foreach (var rock in Asteroids.All)
        {
            Add(aSheet, $"asteroid_{rock.Name}", Asteroids.Draw(rock), rock.Size);
        }

        var dust = Explosion(kRockExplosionSide, Explosions.Dust(), Ramp.Stone, aSeed: 9);
        AddFrames(aSheet, "rock_explosion", dust, SkinSprites.Explosion);
        foreach (var (index, letter) in SkinSprites.Capsules.Index())
        {
            AddFrames(aSheet, $"capsule_{letter}", Pickups.Capsule(index), SkinSprites.Capsule);
        }

        Add(aSheet, "coin", Pickups.Coin(), SkinSprites.Coin);
        var barricade = Barricade.Draw();
        // Whole division drops any remainder, so the picture fills ShieldTexels.Width only if the
        // barricade's width divides it. The margin goes on after enlarging.
        aSheet.AddAlone("shield", SkinSprites.WithShieldMargin(Enlarge(barricade, SkinSprites.ShieldTexels.Width / barricade.Width)), SkinSprites.ShieldWithMargin);
    }

    /// <summary>
    /// Rounds to the nearest whole factor: 96 texels for a drawing 20 wide is 4.8, so 5, and 100
    /// texels are stored while the size stays as given. A drawing more than twice as wide as its
    /// texels would get 0 and come out empty.
    /// </summary>
    private void Add(SheetBuilder aSheet, string aSprite, Grid aDrawing, Vector2 aSize) =>
        aSheet.Add(aSprite, Enlarge(aDrawing, (int)MathF.Round(aSize.X * SheetBuilder.kTexelsPerUnit / aDrawing.Width)), aSize);

    private void AddFrames(SheetBuilder aSheet, string aClip, IEnumerable<Grid> aFrames, Vector2 aSize)
    {
        foreach (var (index, frame) in aFrames.Index())
        {
            Add(aSheet, $"{aClip}_{index}", frame, aSize);
        }
    }

    /// <summary>By a whole factor, so that edges stay hard under the game's linear filtering.</summary>
    private SKBitmap Enlarge(Grid aDrawing, int aScale)
    {
        var (width, height) = (aDrawing.Width * aScale, aDrawing.Height * aScale);
        var texels = new SKColor[width * height];
        for (var i = 0; i < texels.Length; i++)
        {
            // Takes the texel's centre: at factor 4, column 5 gives 5.5 / 4 = 1.375, inside pixel
            // 1. The half keeps each place strictly within the drawing, so TexelAt can cut it to
            // whole numbers for an index.
            texels[i] = TexelAt(aDrawing, new Vector2(i % width + 0.5f, i / width + 0.5f) / aScale, aScale);
        }

        // Straight alpha, as TexelAt gives it: LcdSkin returns white with partial alpha.
        return new SKBitmap(width, height, SKColorType.Bgra8888, SKAlphaType.Unpremul) { Pixels = texels };
    }
}
