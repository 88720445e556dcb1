/*
 * Plays short scripted games and measures how shields wear: under shots from either side, a
 * hand-made eraser brush, long autopilot play, lasers and invaders. Damage is read from the alpha
 * of a shield's myCloneTexture, either texel by texel or summed by Solidity into whole opaque
 * texels. A test launches a rig first, arranges actors through it, lets frames pass and only then
 * reads the textures. The Shields shorthand goes through a static manager, so it has to be read
 * while that test's game is running.
 */
using static Kr9.Game.Data.GameData;
using static Kr9.Game.Gameplay.Player.PlayerFireType;
using static Kr9.Game.Tests.Gameplay.Arena;
using static Kr9.Game.Tests.Gameplay.Play;

namespace Kr9.Game.Tests.Gameplay;

public sealed class ShieldTests
{
    /// <summary>
    /// Looked up afresh on each access, so it follows the manager of the current game; before a
    /// launch there may be no instance to read.
    /// </summary>
    private static List<Shield> Shields => ShieldManager.instance!.myShieldList;

#pragma warning disable format
    [Theory]
    [InlineData(VISUAL_MODE.RETRO,  110, TYPE_CLASSIC)]
    [InlineData(VISUAL_MODE.TECH,   600, TYPE_ARCADE_STANDARD)]
    [InlineData(VISUAL_MODE.DOODLE, 200, TYPE_ARCADE_RAPID)]
    [InlineData(VISUAL_MODE.LCD,    200, TYPE_ARCADE_STANDARD)]
#pragma warning restore format
    public void OneSpotAbsorbsAFewShotsFromEitherSide(VISUAL_MODE aSkin, float aShotSpeed, Player.PlayerFireType aWeapon)
    {
        using var game = Parade(aSetup: Play.Desktop with { Skin = aSkin }).Kill(Formation.myInvaderList);
        // Shots from above wear shield 0 and shots from below shield 1, so the two directions
        // never share damage. The three offsets must lie far enough apart that one hole doesn't
        // weaken the next spot.
        foreach (var offset in new[] { -0.5f, 0, 0.35f })
        {
            Assert.InRange(Absorbed(() => game.DropShot(Shields[0].myPos + new Vector2(offset, 0.8f), aShotSpeed)), 3, 5);
            Assert.InRange(Absorbed(() => Fire(Shields[1].myPos + new Vector2(offset, -0.8f))), 2, 4);
        }

        Actor Fire(Vector2 aFrom)
        {
            // Clearing earlier bullets keeps a weapon's in-flight limit from refusing this shot,
            // and makes Bullets[0] the new one.
            game.Do(Gun.ResetBullets).Shoot(aWeapon, aFrom);
            return Bullets[0];
        }

        // Returns the index of the first shot that gets through, which equals the number absorbed
        // before it: three stopped and the fourth through gives 3. If all 20 are stopped, First
        // throws and the test fails.
        int Absorbed(Func<Actor> aLaunch) => Enumerable.Range(0, 20).First(_ =>
        {
            var shot = aLaunch();
            // A shot is done when freed or when it leaves the band of one unit around Y -2.05. The
            // launch points, 0.8 from the shield, have to lie inside that band, or the wait would
            // end at once.
            game.Until(() => shot.isFree() || MathF.Abs(shot.GetPos().Y + 2.05f) > 1);
            return !shot.isFree();
        });
    }

    [Fact]
    public void TheBrushIsStrongestDownItsMiddleAndHasCutCorners()
    {
        using var game = Parade();
        var (shield, texture) = (Shields[0], Shields[0].myCloneTexture);
        // Paints the texture one opaque colour, so that any lower alpha afterwards is the brush's
        // work.
        foreach (ref var texel in texture.ReadTexels().AsSpan())
        {
            texel = new Texel(10, 20, 30, 255);
        }

        // Widened, the box covers the middle column and row, four before and three after. Its first stroke removes 29 texels' worth.
        var (middle, row) = (texture.Width / 2, texture.Height / 2);
        var brush = new SceneObject("Brush") { Position = shield.myPos + new Vector2(0.005f) };
        brush.Add(new BoxCollider { Size = new Vector2(0.04f, 0.08f) });
        var eraser = brush.Add(new ShieldEraser { BoxCollisionSizeMultiplier = 2, AlphaToErase = 30 });
        Assert.False(eraser.Hit(shield.Object));
        string[] quartersLeft =
        [
            "4444444444",
            "4442101444",
            "4432101234",
            "4432101234",
            "4432101234",
            "4432101234",
            "4432101234",
            "4442101444",
            "4442101444",
            "4444444444",
        ];
        // Rounds alpha to quarters: 255 gives 287 / 64 = 4, 127 gives 159 / 64 = 2 and 0 gives 0.
        // The first string is the highest row, row + 4, and the sixth digit is the middle column.
        Assert.Equal(
            quartersLeft,
            Enumerable.Range(0, 10).Select(y => string.Concat(Enumerable.Range(middle - 5, 10).Select(x => (texture[x, row + 4 - y].A + 32) / 64))));
        // Erasing takes only alpha; the colour stays.
        Assert.Equal(new Texel(10, 20, 30, 0), texture[middle, row]);

        // The first stroke fell just short of AlphaToErase, so the answer was false; a second in
        // the same place turns it true. Moved a unit aside, the brush answers false again.
        Assert.True(eraser.Hit(shield.Object));
        brush.Position += Vector2.UnitX;
        Assert.False(eraser.Hit(shield.Object));
    }

    /// <summary>
    /// After a while of play, no texel stands alone between two holes: filtered and scaled up, one texel shows as a hairline.
    /// </summary>
    [Theory]
    [InlineData(VISUAL_MODE.RETRO)]
    [InlineData(VISUAL_MODE.TECH)]
    public void WornShieldsLeaveNoHairlines(VISUAL_MODE aSkin)
    {
        const int kHole = 8;
        using var game = Rig.Launch(Play.Desktop with { Skin = aSkin }).StartGame(GAME_MODE.CLASSIC).EngageAutopilot().Wait(seconds: 45);

        // The outermost texels are left out because a candidate needs neighbours on both sides. A
        // pair of holes left and right, or below and above, is enough; diagonal ones don't count.
        var hairlines = (
            from shield in Shields
            let texture = shield.myCloneTexture
            from x in Enumerable.Range(1, texture.Width - 2)
            from y in Enumerable.Range(1, texture.Height - 2)
            where texture[x, y].A > kHole
                && (texture[x - 1, y].A <= kHole && texture[x + 1, y].A <= kHole || texture[x, y - 1].A <= kHole && texture[x, y + 1].A <= kHole)
            select (shield.myIndex, x, y)).ToList();
        Assert.True(hairlines.Count == 0, $"{hairlines.Count} texels stand alone, such as {string.Join(" ", hairlines.Take(5))}");
    }

    [Fact]
    public void LasersAndInvadersEatTheirWayThroughAndTheNextLevelMendsAll()
    {
        using var game = Parade();
        // Maps X from -kEdge..kEdge onto 0..9, where the centre is 4.5, so the shields stand
        // evenly spaced and symmetrical.
        Assert.Equal([1.5, 3.5, 5.5, 7.5], Shields.Select(shield => Math.Round((shield.myPos.X + kEdge) / (2 * kEdge) * 9, 2)));
        var whole = Solidity(Shields[0]);
        InvaderAt(0, 4).myPos = InvaderAt(0, 4).myTargetPos = Shields[0].myPos;
        game.Shoot(TYPE_ARCADE_SUPER, Shields[3].myPos - Vector2.UnitY).Wait(seconds: 0.4);
        // The laser is still flying and the invader still alive, so eating through a shield uses
        // up neither.
        Assert.Single(Bullets);
        Assert.True(InvaderAt(0, 4).isAlive());
        Assert.Equal([true, false, false, true], Shields.Select(shield => Solidity(shield) < whole - 800));

        game.Do(Formation.Enable).Hurry(rig => rig.SkipToLevel(1)).Step();
        Assert.Equal([whole, whole, whole, whole], Shields.Select(Solidity));
    }

    /// <summary>
    /// An invader wears away only the rows under its box, and the formation steps down a whole stride at a time. A box
    /// shorter than the stride leaves a strip of every shield untouched between one pass of the row and the next.
    /// </summary>
    [Theory]
    [InlineData(GAME_MODE.CLASSIC)]
    [InlineData(GAME_MODE.ARCADE)]
    public void ALoneRowMarchingDownThroughTheShieldsLeavesNoStripStanding(GAME_MODE aMode)
    {
        // Without a ship, nothing rams or shoots the row on its way down.
        using var game = Marching(aMode, aSetup: Play.Desktop with { Skin = VISUAL_MODE.RETRO })
            .Do(() => Ship.Object.SetActive(false))
            .Kill(Formation.myInvaderList.Skip(12));
        // The lower edge of the shields. Waiting until the lowest invader is 0.3 beneath it makes
        // sure the row has passed through completely.
        var bottom = ShieldManager.getShieldYPos() - Shields[0].Object.Require<BoxCollider>().WorldSize.Y / 2;
        game.Until(() => Formation.getLowestInvaderYPos() < bottom - 0.3f, limit: 300);

        Assert.All(Shields, shield =>
        {
            var texture = shield.myCloneTexture;
            // A row counts as standing when more than a tenth of its texels are over half opaque,
            // so scattered crumbs are tolerated.
            var standing = Enumerable.Range(0, texture.Height)
                .Where(row => Enumerable.Range(0, texture.Width).Count(column => texture[column, row].A > 127) > texture.Width / 10);
            Assert.True(!standing.Any(), $"shield {shield.myIndex} keeps rows {string.Join(", ", standing)}");
        });
    }

    [Fact]
    public void DamagedShieldsTakeTurnsAtOneUploadAFrame()
    {
        using var game = Parade();
        // Puts one invader on each shield, so that all of them keep taking damage and compete for
        // the upload.
        foreach (var (column, shield) in Shields.Index())
        {
            InvaderAt(column, 4).myPos = InvaderAt(column, 4).myTargetPos = shield.myPos;
        }

        game.Step();
        var uploaded = new List<int>();
        for (var frame = 0; frame < 4; frame++)
        {
            // Emptied before the step, a pending upload seen after it must come from that frame.
            // Single then fails on none as well as on two.
            Shields.ForEach(shield => shield.myCloneTexture.PendingUpload = default);
            game.Step();
            uploaded.Add(Assert.Single(Shields, shield => !shield.myCloneTexture.PendingUpload.IsEmpty).myIndex);
        }

        // Sorted, because the order of turns is free; what matters is that four frames serve four
        // different shields.
        Assert.Equal([0, 1, 2, 3], uploaded.Order());
    }

    /// <summary>What is left of a shield, in opaque texels.</summary>
    private static int Solidity(Shield aShield) => aShield.myCloneTexture.ReadTexels().Sum(texel => texel.A) / byte.MaxValue;
}
