/*
 * Checks how a Label wraps, shrinks, aligns and draws its text. Show puts one label in a fresh
 * stage and steps it, after which a test may change the label and read its measures or the drawn
 * vertices again. The block faces have fixed widths, so expected sizes can be worked out by hand.
 */
using OstrelEngine.UI;

namespace OstrelEngine.Tests;

public sealed class TextTests : StageTest
{
    /// <summary>At size 20 a Latin letter is 10 wide, and one that falls back on the second face is 20.</summary>
    private readonly Font myFont = new(new BlockFace(0.5f, ' ', '~'), new BlockFace(1, 0x3000, 0x9FFF));

#pragma warning disable format
    /// <summary>
    /// In "ah oui !" the first six letters would fit in 65, but the mark may not begin a line, so
    /// "oui !" moves down together and is 50 wide. The full stop in "あいう。" likewise takes the
    /// letter before it along. A box width of 0 sets no limit.
    /// </summary>
    [Theory]
    //          text              box width  widest lines
    [InlineData("one two three",  130,       130,   1)]
    [InlineData("one two three",  75,        70,    2)]
    [InlineData("one two three",  55,        50,    3)]
    [InlineData("one\n\ntwo",     500,       30,    3)]
    [InlineData("ah oui !",       65,        50,    2)]
    [InlineData("aあいうえお",     75,        70,    2)]
    [InlineData("あいう。",        65,        40,    2)]
    [InlineData("no limit at all", 0,        150,   1)]
#pragma warning restore format
    public void TextWrapsWhereItsScriptAllows(string aText, float aBoxWidth, float aWidest, int aLines)
    {
        var label = Show(aText, aBoxWidth, 500, aWraps: true);
        Assert.Equal(new Vector2(aWidest, 20 + (aLines - 1) * 25), label.PreferredSize);
    }

    [Fact]
    public void TextShrinksToFitAndOwnsUpWhenItCannot()
    {
        var label = Show("0123456789", 80, 30);
        // Ten digits of half their size in width fill 80 at size 16.
        Assert.InRange(label.FittedSize, 15, 16);
        Assert.False(label.Overflows);

        label.Text = "0123456789 0123456789";
        Assert.True(label.Overflows);
        label.Text = "01";
        // Short text returns to the size asked for and grows no further, though the box has room.
        Assert.Equal(20, label.FittedSize);
    }

    [Theory]
    [InlineData(Align.Left, 860)]
    [InlineData(Align.Centre, 945)]
    [InlineData(Align.Right, 1030)]
    public void TextIsAlignedInItsBoxAndCentredOnItsCapitals(Align aAlign, float aLeft)
    {
        Show("A B", 200, 100).Align = aAlign;
        // The box is centred on (960, 540), so its left edge is at 860. The space draws nothing,
        // which leaves two quads: corner 0 is the first one's bottom left and corner 6 the second
        // one's top right.
        var corners = Stage.Draw().Vertices;

        // Each glyph's quad has a clear rim of one pixel.
        Assert.Equal((8, new Vector2(aLeft - 1, 548), new Vector2(aLeft + 31, 532)),
            (corners.Length, corners[0].Position, corners[6].Position));
    }

    [Fact]
    public void GlyphsStayRightWhenTheAtlasOverflows()
    {
        var label = Show("ABC", 0, 0);
        for (label.FontSize = 20; label.FontSize < 160; label.FontSize++)
        {
            // Each size needs new glyphs for all four letters, which keeps filling the atlas.
            label.Text = $"AB{(char)(0x3000 + label.FontSize)}{(char)(0x3101 + label.FontSize)}";
            var picture = Stage.Draw();
            var atlas = picture.Batches[0].Brush.Texture!;
            for (var i = 0; i < label.Text.Length; i++)
            {
                // Opposite corners average to the glyph's middle, where the expected alpha is the
                // low byte of its character: at size 20, 0x3014 gives 0x14.
                var centre = (picture.Vertices[4 * i].Uv + picture.Vertices[4 * i + 2].Uv) / 2 * atlas.Size;
                Assert.Equal((byte)label.Text[i], atlas.ReadTexels()[(int)centre.Y * atlas.Width + (int)centre.X].A);
            }
        }
    }

    private Label Show(string aText, float aWidth, float aHeight, bool aWraps = false)
    {
        var label = new Label { Text = aText, Font = myFont, FontSize = 20, Wraps = aWraps };
        Load(() => new Canvas("Canvas").Child("Label").Sized(aWidth, aHeight).Add(label));
        Step();
        return label;
    }
}
