/*
 * Checks the scrolling reel: snapping to an item, dragging and letting go, and the look of the
 * chosen item against its neighbours. Reel builds a window with the given number of items, and the
 * tests then read the scroll offset, which runs from 0 at the first item to 1 at the last.
 */
namespace Kr9.Game.Tests.Ui;

public sealed class ReelTests : IDisposable
{
    private readonly Rig myGame = BareStage.Launch();

    public void Dispose() => myGame.Dispose();

    [Fact]
    public void ASnapEasesItsItemIntoTheSlotWhereItStandsOut()
    {
        var reel = Reel(aItems: 5);

        // There is no item 5 among 0 to 4, so the second call must leave the first snap running.
        // Item 3 rests at 3/4, and at half time the ease has covered three quarters of the way:
        // 0.5625.
        myGame.Do(() => reel.SnapScrollToChild(3, 1)).Do(() => reel.SnapScrollToChild(5, 1)).Wait(seconds: 0.5).Step();
        Assert.Equal(0.75f * 0.75f, reel.myScrollOffset, 0.001f);

        var (chosen, below) = (myGame.Settle().Find("Item3"), myGame.Find("Item4"));
        Assert.Same(chosen, reel.GetItemSelected());
        BareStage.AssertNear(new(-100, 0), chosen.LocalPosition);
        BareStage.AssertNear(new(-100, -110), below.LocalPosition);
        BareStage.AssertNear(new(1.05f, 1), new(chosen.LocalScale.X, below.LocalScale.X));
        BareStage.AssertNear(new(1, 0.6f), new(chosen.Require<Image>().Alpha, below.Require<Image>().Alpha));
        // The badge carries the ignore tag, so it keeps its full alpha while its item fades to
        // 0.6.
        Assert.Equal(1, myGame.Find<Image>("Item4/Badge").Alpha);
    }

    /// <summary>The drags of five pixels end less than half a step from where they began.</summary>
    [Theory]
    [InlineData(5, -1, 2)]
    [InlineData(5, -5, 3)]
    [InlineData(5, 5, 1)]
    [InlineData(5, -300, 4)]
    [InlineData(1, -300, 0)]
    [InlineData(0, -300, 0)]
    public void ADragComesToRestOnAnItemAndFavoursItsOwnDirection(int aItems, float aLastStep, int aRestsOn)
    {
        var reel = Reel(aItems);
        myGame.Do(() => reel.SetScrollPosToChild(2));

        // Items stand 110 apart, so a drag of 300 from item 2 would pass the end and stops at item
        // 4. A drag of 5 is enough to move on one item, a drag of 1 is not.
        myGame.Touch("Reel").Slide(new(12, 0)).Slide(new(0, aLastStep)).Step(10).Lift().Wait(seconds: 2);

        Assert.Equal(aRestsOn, reel.GetItemSelectedIndex());
        Assert.Equal(aRestsOn / 4f, reel.myScrollOffset, 0.001f);
        // One item or none leaves no distance to scroll over. A NaN or infinity in either value
        // would show in the sum.
        Assert.All(reel.myChildContainer.Children, item => Assert.True(float.IsFinite(item.LocalPosition.Y + item.LocalScale.Y)));
    }

    private CustomScrollRect2 Reel(int aItems)
    {
        var reel = myGame.Build(() =>
        {
            var window = BareStage.Canvas.Child("Reel").Sized(300, 600);
            var items = window.Child("Items");
            for (var i = 0; i < aItems; i++)
            {
                var item = items.Child($"Item{i}").Sized(200, 100).With(new Image(), new CustomScrollRectComponent());
                item.Child("Badge").With(new Image()).Tag = CustomScrollRectComponent.kIgnoreEffectsTag;
            }

            return window.Add(new CustomScrollRect2 { myChildContainer = items });
        });
        myGame.Step();
        return reel;
    }
}
