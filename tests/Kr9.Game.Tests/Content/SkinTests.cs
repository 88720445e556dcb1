using System.Numerics;
using Kr9.Desktop.Content;
using Kr9.Game.Tests.Gameplay;
using static Kr9.Game.Data.GameData;

namespace Kr9.Game.Tests.Content;

/// <summary>What every skin's drawings must have in common with the code that plays with them.</summary>
public sealed class SkinTests
{
    public static TheoryData<VISUAL_MODE> Skins => [.. Setup.Skins];

    [Theory]
    [MemberData(nameof(Skins))]
    public void EveryClipShowsSomethingAndOnlyExplosionsEnd(VISUAL_MODE aSkin)
    {
        using var game = Play.Start(aSetup: Play.Desktop with { Skin = aSkin });
        var (set, drawings) = (GameGraphicsData.s_instance, new Drawings());
        var picture = game.Build(() => new SceneObject("Easel").Add(new SpriteRenderer()));
        var animator = game.Build(() => picture.Object.Add(new Animator()));

        Assert.All(PropertiesOf<Sprite>(set), sprite => Assert.Contains(drawings.Texels(sprite), texel => texel.Alpha > 0));
        Assert.All(PropertiesOf<AnimationController>(set).Except([set.myEndOfLevelAnimationController]).SelectMany(clips => clips), clip =>
        {
            clip.State.Pose(animator, 0.3f);
            Assert.Contains(drawings.Texels(picture.Sprite!), texel => texel.Alpha > 0);
            Assert.NotEqual(clip.Trigger.StartsWith("exp", StringComparison.OrdinalIgnoreCase) || clip.Trigger.StartsWith("Hit"), clip.State.Loops);
        });
        Assert.Equal(Invader.AnimStates, Invader.AnimTypes.Select(trigger => set.myInvaderAnimationController.StateFor(trigger)!.Hash));
    }

    [Theory]
    [MemberData(nameof(Skins))]
    public void HitShapesFitTheirDrawings(VISUAL_MODE aSkin)
    {
        using var game = Play.Start(aSetup: Play.Desktop with { Skin = aSkin }).UntilMarch();
        var (set, drawings, invader) = (GameGraphicsData.s_instance, new Drawings(), game.All<Invader>()[0]);
        var picture = invader.Object.Require<SpriteRenderer>();
        PolygonCollider[] shapes = [invader._collisionType1, invader._collisionType2, invader._collisionType3, invader._collisionType4];

        RequireFit(new[] { Play.Ship._retroCollision, Play.Ship._techCollisionCollision }.Single(hull => hull.Object.IsActiveInScene), set.myPlayerMidSprite);
        for (var variant = 0; variant < shapes.Length; variant++)
        {
            set.myInvaderAnimationController.StateFor(Invader.AnimTypes[variant])!.Pose(invader.Object.Require<Animator>(), 0);
            RequireFit(shapes[variant], picture.Sprite!);
        }

        void RequireFit(PolygonCollider aShape, Sprite aSprite)
        {
            var corners = aShape.Corners.ToArray();
            var solid = drawings.Texels(aSprite).Where(texel => texel.Alpha > 127).Select(texel => texel.Place).ToList();
            var covered = solid.Count(place => Encloses(corners, place)) / (float)solid.Count;
            var overhang = corners.Max(corner => solid.Min(place => Vector2.Distance(corner, place)));
            Assert.True(covered > 0.7f && overhang < 0.1f, $"{aSprite.Name}: {covered:P0} can be hit, and thin air up to {overhang:F2} away");
        }
    }

    /// <summary>
    /// The brush is weakest at its sides and cuts its corners, and where it reaches past a shield's edge it is clamped
    /// with its weakest column on the edge. So every drawn texel must be far enough in from the edges for the narrowest
    /// brush to be centred on it whole; anything nearer stays as a ghost line when the rest is shot away.
    /// </summary>
    [Theory]
    [MemberData(nameof(Skins))]
    public void EveryShieldTexelLiesWithinTheBrushsReach(VISUAL_MODE aSkin)
    {
        using var game = Play.Start(aSetup: Play.Desktop with { Skin = aSkin }).UntilMarch().Hold(Key.Space).Wait(seconds: 0.3);
        var shield = game.All<Shield>()[0];
        var (texture, box) = (shield.myCloneTexture, shield.Object.Require<BoxCollider>().WorldSize);
        var brush = game.All<ShieldEraser>().Where(eraser => eraser.Object.IsActive)
            .Select(eraser => eraser.Object.Require<BoxCollider>().WorldSize * new Vector2(eraser.BoxCollisionSizeMultiplier, 1))
            .MinBy(size => size.X) / box * texture.Size;
        var (columns, rows) = ((int)MathF.Ceiling(brush.X / 2 - 0.01f), (int)MathF.Ceiling(brush.Y / 4 - 0.01f));

        var texels = texture.ReadTexels();
        var drawn = Enumerable.Range(0, texels.Length).Where(index => texels[index].A > 0).Select(index => (X: index % texture.Width, Y: index / texture.Width)).ToList();
        var (left, right) = (drawn.Min(texel => texel.X), texture.Width - 1 - drawn.Max(texel => texel.X));
        var (top, bottom) = (drawn.Min(texel => texel.Y), texture.Height - 1 - drawn.Max(texel => texel.Y));
        Assert.True(Math.Min(left, right) >= columns && Math.Min(top, bottom) >= rows,
            $"the drawing is {left}, {right}, {top} and {bottom} texels from the left, right, top and bottom; the brush needs {columns} and {rows}");
    }

    /// <summary>A capsule is told by its colour, so each letter wears the upgrade screen's colour in every family of drawings.</summary>
    [Theory]
    [InlineData("r")]
    [InlineData("d")]
    [InlineData("l")]
    [InlineData("w")]
    [InlineData("s")]
    public void EachCapsuleHasOneColourInEveryFamily(string aLetter)
    {
        using var game = BareStage.Launch();
        var upgrades = Hue(Assets.Sheet("ui")[$"capsule_{aLetter}"]);
        Assert.All(new[] { "retro", "tech", "neon", "doodle" }, family =>
        {
            var hue = Hue(Assets.Sheet(family)[$"capsule_{aLetter}_0"]);
            var apart = MathF.Abs((hue - upgrades + 540) % 360 - 180);
            Assert.True(apart < 25, $"{family}'s {aLetter} capsule is at {hue:F0}°, the upgrade screen's at {upgrades:F0}°");
        });
    }

    /// <summary>The hue of a drawing's strongly coloured texels, in degrees.</summary>
    private static float Hue(Sprite aSprite)
    {
        var (texels, box) = (aSprite.Texture.ReadTexels(), aSprite.Texels);
        var colours = from y in Enumerable.Range((int)box.Min.Y, (int)box.Size.Y)
                      from x in Enumerable.Range((int)box.Min.X, (int)box.Size.X)
                      let texel = texels[y * aSprite.Texture.Width + x]
                      where texel.A > 200 && Math.Max(texel.R, Math.Max(texel.G, texel.B)) - Math.Min(texel.R, Math.Min(texel.G, texel.B)) > 80
                      select new Vector3(texel.R, texel.G, texel.B);
        var mean = colours.Aggregate(Vector3.Zero, (sum, colour) => sum + colour);
        var (a, b) = (mean.X - (mean.Y + mean.Z) / 2, MathF.Sqrt(3) / 2 * (mean.Y - mean.Z));
        return (MathF.Atan2(b, a) * 180 / MathF.PI + 360) % 360;
    }

    [Fact]
    public void TheBackgroundsThatTheSkinsNameAreThereAndDecode()
    {
        using var game = BareStage.Launch();
        var tables = GameData.s_instance;

        var named = Setup.Skins.SelectMany(skin => tables.GetInvaderBackgroundForVisualMode(skin).Concat(tables.GetBonusBackgroundForVisualMode(skin)));

        Assert.All(named.Select(entry => entry.myName).Distinct(), name => Assert.Contains(Assets.Texture($"{name}.webp").ReadTexels(), texel => texel.A > 0));
    }

    /// <summary>
    /// What scrolls shows its top row right under its bottom one. That join may be no harsher than the sharpest step
    /// between two neighbouring rows inside the picture, measured as the mean change of a texel across the row, give or
    /// take one shade of a channel, which lossy pictures change at their edges.
    /// </summary>
    [Fact]
    public void EverythingThatScrollsWrapsWithoutASeam()
    {
        using var game = BareStage.Launch();
        var (tables, overlays) = (GameData.s_instance, Assets.Sheet("overlays"));
        var backgrounds = Setup.Skins.SelectMany(tables.GetBonusBackgroundForVisualMode).Select(entry => entry.myName).Distinct()
            .Select(name => Assets.Texture($"{name}.webp")).Select(texture => (texture.Name, Rows(texture, new Rect(Vector2.Zero, texture.Size))));
        var layers = overlays.All.Select(sprite => (sprite.Name, Rows(sprite.Texture, sprite.Texels)));

        Assert.All(backgrounds.Concat(layers), picture =>
        {
            var (name, rows) = picture;
            var sharpest = Enumerable.Range(1, rows.Length - 1).Max(row => Step(rows[row - 1], rows[row]));
            var seam = Step(rows[^1], rows[0]);
            Assert.True(seam <= sharpest + 1 / 255f, $"{name} joins with a step of {seam:F4}, its sharpest inside is {sharpest:F4}");
        });
    }

    /// <summary>
    /// Each row of a part of a texture, from the top, as the mean channels of runs of a few texels: the grain that
    /// keeps gradients from banding then cancels out, and what is left is what the eye sees as an edge.
    /// </summary>
    private static float[][] Rows(Texture aTexture, Rect aPart)
    {
        const int kRun = 16;
        var texels = aTexture.ReadTexels();
        var (left, width) = ((int)aPart.Min.X, (int)aPart.Size.X);
        return [.. Enumerable.Range((int)aPart.Min.Y, (int)aPart.Size.Y).Select(y => Enumerable.Range(0, (width + kRun - 1) / kRun)
            .Select(run => texels.AsSpan(y * aTexture.Width + left + run * kRun, Math.Min(kRun, width - run * kRun)).ToArray())
            .SelectMany(run => new[] { run.Average(t => t.R), run.Average(t => t.G), run.Average(t => t.B), run.Average(t => t.A) })
            .Select(mean => (float)mean).ToArray())];
    }

    private static float Step(float[] aAbove, float[] aBelow) => aAbove.Zip(aBelow, (above, below) => MathF.Abs(above - below)).Average() / 255;

    [Fact]
    public void TheContentStaysUnderThirtyMegabytes() => Assert.InRange(
        new DirectoryInfo(FolderContentStore.InstalledFolder).EnumerateFiles("*", SearchOption.AllDirectories).Sum(file => file.Length), 1, 30_000_000);

    private static IEnumerable<T> PropertiesOf<T>(GameGraphicsData aSet) =>
        typeof(GameGraphicsData).GetProperties().Select(property => property.GetValue(aSet)).OfType<T>();

    private static bool Encloses(Vector2[] aCorners, Vector2 aPoint) => aCorners.Zip([.. aCorners[1..], aCorners[0]]).Count(edge =>
        (edge.First.Y > aPoint.Y) != (edge.Second.Y > aPoint.Y)
        && aPoint.X < float.Lerp(edge.First.X, edge.Second.X, (aPoint.Y - edge.First.Y) / (edge.Second.Y - edge.First.Y))) % 2 == 1;

    /// <summary>Decodes each page once.</summary>
    private sealed class Drawings
    {
        private readonly Dictionary<Texture, Texel[]> myPages = [];

        /// <summary>A sprite's texels, placed as they are in its object's space.</summary>
        public IEnumerable<(Vector2 Place, byte Alpha)> Texels(Sprite aSprite)
        {
            var (texture, box) = (aSprite.Texture, aSprite.Texels);
            var page = myPages[texture] = myPages.GetValueOrDefault(texture) ?? texture.ReadTexels();
            return from y in Enumerable.Range((int)box.Min.Y, (int)box.Size.Y)
                   from x in Enumerable.Range((int)box.Min.X, (int)box.Size.X)
                   select ((new Vector2(x, y) - box.Centre) / box.Size * aSprite.Size * new Vector2(1, -1), page[y * texture.Width + x].A);
        }
    }
}
