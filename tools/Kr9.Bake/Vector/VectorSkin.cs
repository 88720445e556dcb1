/*
 * Draws a skin's sprites frame by frame and gathers them, with the glows, on one sheet. Bake hands
 * its SheetBuilder from one Add method to the next; these take names and sizes from SkinSprites
 * and go through AddStill or AddClip, which have Render make each bitmap. A derived skin supplies
 * the colours and the drawings, which learn the frame from their Cell. Sizes are in world units
 * until AddStill and AddClip turn them into texels; the shield's starts out in texels.
 */
using Kr9.Bake.Sheets;

namespace Kr9.Bake.Vector;

/// <summary>Walks the list of sprites that a skin needs and has a family of drawings fill each cell.</summary>
/// <remarks>Playfield cells are measured in texels, 128 to the world unit: an invader's reaches 48 to each side and 41 up and down.</remarks>
internal abstract partial class VectorSkin : Recipe
{
    /// <summary>Explosions are many, large and mostly shown small, so they get fewer texels.</summary>
    private const float kExplosionDetail = 0.75f;

    /// <summary>
    /// A member's name in lower case becomes part of its sprites' names: Fast gives bullet_fast_0
    /// and bullet_fast_1, so renaming a member renames sprites.
    /// </summary>
    protected enum Gun { Classic, Fast, Double, Super }

    protected abstract Palette Colours { get; }

    protected virtual int InvaderFrames => 6;

    public sealed override void Bake(ContentFolder aContent)
    {
        var sheet = new SheetBuilder(Name);
        AddEnemies(sheet);
        AddPlayer(sheet);
        AddScenery(sheet);
        AddScreenArt(sheet);
        Glows.AddTo(sheet);
        sheet.Save(aContent);
    }

    /// <summary>
    /// A drawing runs once for each frame, with the origin at the cell's centre. Render disposes of
    /// the canvas straight afterwards, so a drawing must not keep its cell.
    /// </summary>
    protected abstract void Moth(Cell aCell, SKColor aColour);
    protected abstract void Beetle(Cell aCell, SKColor aColour);
    protected abstract void Lantern(Cell aCell, SKColor aColour);
    protected abstract void Mantis(Cell aCell, SKColor aColour);
    protected abstract void Saucer(Cell aCell);
    protected abstract void Shot(Cell aCell, SKColor aColour);
    protected abstract void ShotBurst(Cell aCell, SKColor aColour);
    protected abstract void Explosion(Cell aCell, SKColor aColour);

    /// <param name="aBank">-1 with the left wing dipped, 1 with the right, 0 when level.</param>
    protected abstract void Ship(Cell aCell, int aBank);
    protected abstract void Thrust(Cell aCell);
    protected abstract void Bubble(Cell aCell);
    protected abstract void Bullet(Cell aCell, Gun aGun);
    protected abstract void Blast(Cell aCell);
    protected abstract void Spark(Cell aCell);

    protected abstract void Asteroid(Cell aCell, Rock aRock);
    protected abstract void RockExplosion(Cell aCell);
    protected abstract void Capsule(Cell aCell, SKPath aLetter, SKColor aColour);
    protected abstract void Coin(Cell aCell);
    protected abstract void Shield(Cell aCell);

    /// <summary>The last touch on every cell but the shield's, which must stay solid.</summary>
    protected virtual void Finish(Cell aCell) => aCell.Feather(1);

    /// <summary>A right wing's shape on one side of a banking ship: the dipped wing is foreshortened.</summary>
    protected static SKPath Banked(SKPath aRightWing, int aSide, int aBank) =>
        aRightWing.Scaled(aSide * (aBank == 0 ? 1 : aSide == aBank ? 0.74f : 0.96f), 1).Moved(0, aSide * aBank * 1.5f);

    /// <summary>
    /// Needs an arm for each name in SkinSprites.Creatures: one without stops the bake with an
    /// exception when its first cell is drawn.
    /// </summary>
    private Action<Cell, SKColor> Creature(string aName) => aName switch
    {
        "moth" => Moth,
        "beetle" => Beetle,
        "lantern" => Lantern,
        "mantis" => Mantis,
        _ => throw new ArgumentOutOfRangeException(nameof(aName), aName, null),
    };

    private void AddEnemies(SheetBuilder aSheet)
    {
        foreach (var name in SkinSprites.Colours)
        {
            var colour = Colours.OfInvader(name);
            foreach (var creature in SkinSprites.Creatures)
            {
                AddClip(aSheet, $"invader_{creature}_{name}", SkinSprites.Invader, InvaderFrames, cell => Creature(creature)(cell, colour));
            }

            AddClip(aSheet, $"explosion_{name}", SkinSprites.Explosion, 9, cell => Explosion(cell, colour), kExplosionDetail);
            AddClip(aSheet, $"shot_{name}", SkinSprites.Shot, 2, cell => Shot(cell, colour));
            AddClip(aSheet, $"shot_burst_{name}", SkinSprites.ShotBurst, 5, cell => ShotBurst(cell, colour));
        }

        AddClip(aSheet, "saucer", SkinSprites.Saucer, 6, Saucer);
    }

    private void AddPlayer(SheetBuilder aSheet)
    {
        AddStill(aSheet, "ship_left", SkinSprites.Ship, cell => Ship(cell, -1));
        AddStill(aSheet, "ship_mid", SkinSprites.Ship, cell => Ship(cell, 0));
        AddStill(aSheet, "ship_right", SkinSprites.Ship, cell => Ship(cell, 1));
        AddStill(aSheet, "spark", SkinSprites.Spark, Spark);
        AddClip(aSheet, "thrust", SkinSprites.Thrust, 4, Thrust);
        AddClip(aSheet, "bubble", SkinSprites.Bubble, 6, Bubble);
        AddClip(aSheet, "blast", SkinSprites.Blast, 8, Blast);
        foreach (var gun in Enum.GetValues<Gun>())
        {
            var size = gun == Gun.Super ? SkinSprites.SuperBullet : SkinSprites.Bullet;
            AddClip(aSheet, $"bullet_{gun.ToString().ToLowerInvariant()}", size, 2, cell => Bullet(cell, gun));
        }
    }

    private void AddScenery(SheetBuilder aSheet)
    {
        // Rock gets the distance from the cell's centre to its right edge, less 4 texels: 44 in a
        // cell that reaches 48.
        void AddRock(string aName, Vector2 aSize, int aSeed) =>
            AddStill(aSheet, aName, aSize, cell => Asteroid(cell, new Rock(aSeed, cell.Bounds.Right - 4)));

        AddRock("asteroid_big", SkinSprites.BigAsteroid, 3);
        AddRock("asteroid_med1", SkinSprites.MediumAsteroid, 14);
        AddRock("asteroid_med2", SkinSprites.MediumAsteroid, 159);
        AddRock("asteroid_small1", SkinSprites.SmallAsteroid, 26);
        AddRock("asteroid_small2", SkinSprites.SmallAsteroid, 535);
        AddClip(aSheet, "rock_explosion", SkinSprites.Explosion, 9, RockExplosion, kExplosionDetail);
        AddStill(aSheet, "coin", SkinSprites.Coin, Coin);
        foreach (var letter in SkinSprites.Capsules)
        {
            var colour = Colours.OfCapsule(letter);
            AddClip(aSheet, $"capsule_{letter}", SkinSprites.Capsule, 4, cell => Capsule(cell, Symbols.Letter(letter), colour));
        }

        // This size is in texels already, so the shield skips AddStill, which would multiply it by
        // kTexelsPerUnit and append Finish. The size given to the sheet includes the margin.
        var texels = new Vector2(SkinSprites.ShieldTexels.Width, SkinSprites.ShieldTexels.Height);
        aSheet.AddAlone("shield", SkinSprites.WithShieldMargin(Render(texels, 1, Shield)), SkinSprites.ShieldWithMargin);
    }

    /// <summary>
    /// Delegates joined by + run in order on the same cell, so Finish works on the completed
    /// drawing. The bitmap is sized in texels, but the sheet is told world units.
    /// </summary>
    private void AddStill(SheetBuilder aSheet, string aName, Vector2 aSize, Action<Cell> aDraw) =>
        aSheet.Add(aName, Render(aSize * SheetBuilder.kTexelsPerUnit, 1, aDraw + Finish), aSize);

    /// <summary>
    /// Numbers the frames from 0, so thrust becomes thrust_0 to thrust_3. Less detail shrinks the
    /// bitmap and not aSize, so the sprite keeps its size in the world.
    /// </summary>
    private void AddClip(SheetBuilder aSheet, string aName, Vector2 aSize, int aFrames, Action<Cell> aDraw, float aDetail = 1)
    {
        for (var frame = 0; frame < aFrames; frame++)
        {
            aSheet.Add($"{aName}_{frame}", Render(aSize * SheetBuilder.kTexelsPerUnit, aDetail, aDraw + Finish, frame, aFrames), aSize);
        }
    }

    private static SKBitmap Render(Vector2 aSize, float aDetail, Action<Cell> aDraw, int aFrame = 0, int aFrames = 1)
    {
        using var picture = new SKBitmap((int)MathF.Round(aSize.X * aDetail), (int)MathF.Round(aSize.Y * aDetail));
        using var canvas = new SKCanvas(picture);
        canvas.Clear();
        canvas.Translate(picture.Width / 2f, picture.Height / 2f);
        // Scales by the rounded size, not by aDetail, so that the cell fills the bitmap exactly:
        // 50 texels at 0.75 come to 37.5, rounded to 38 pixels, a scale of 0.76.
        canvas.Scale(picture.Width / aSize.X, picture.Height / aSize.Y);
        aDraw(new Cell(canvas, aSize, aFrame, aFrames));
        // Pixels yields colours without premultiplied alpha. Storing them that way keeps the
        // coarsened channels exact, where premultiplying would round faint ones again.
        return new SKBitmap(picture.Info.WithAlphaType(SKAlphaType.Unpremul)) { Pixels = [.. picture.Pixels.Select(Coarsened)] };
    }

    /// <summary>Drops the differences in colour that nobody can see, the more the fainter a texel is; the PNG packs better.</summary>
    private static SKColor Coarsened(SKColor aTexel)
    {
        // Each step divides 255, so 0 and 255 stay as they are and no channel rounds past a byte.
        // A red of 100 becomes 102 at alpha 10, 105 at alpha 50 and 99 at alpha 255.
        var step = aTexel.Alpha switch { < 24 => 51f, < 96 => 15f, < 255 => 5f, _ => 3f };
        byte Round(byte aChannel) => (byte)(step * MathF.Round(aChannel / step));
        return new SKColor(Round(aTexel.Red), Round(aTexel.Green), Round(aTexel.Blue), aTexel.Alpha);
    }
}
