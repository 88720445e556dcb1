using Kr9.Lab;
using Kr9.Lab.Shots;
using OstrelEngine;
using OstrelEngine.UI;
using static OstrelEngine.SystemLanguage;

namespace Kr9.Game.Tests.FrontEnd;

/// <summary>What must hold on every screen that the lab pictures.</summary>
public sealed class EveryScreenTests
{
    private const float kSmallestLegibleSize = 16;

    [Theory]
    [InlineData("desktop")]
    [InlineData("google")]
    [InlineData("amazon")]
    [InlineData("amazon-tv")]
    public void TheArrowsBringEveryControlIntoView(string aEdition) => OnEveryScreen(Menus.Desktop with { Edition = aEdition }, (shot, game) =>
    {
        var box = game.Box;
        List<SceneObject> reached = [box.myCurrentObject!];
        for (var i = 0; i < reached.Count; i++)
        {
            foreach (var arrow in (Key[])[Key.Up, Key.Down, Key.Left, Key.Right])
            {
                game.Do(() => box.SetObject(reached[i])).Press(arrow);
                if (!reached.Contains(box.myCurrentObject!))
                {
                    reached.Add(box.myCurrentObject!);
                    game.Until(() => game.Controls.Contains(box.myCurrentObject), limit: 1);
                }
            }
        }

        var controls = box.Object.Parent!.Tree().Where(any => any.IsActiveInScene && any.Get<IPressHandler>() is not null);
        Assert.Equal(controls.Select(control => $"{shot}: {control}").Order(), reached.Select(control => $"{shot}: {control}").Order());
    });

    [Theory]
    [InlineData(English)]
    [InlineData(French)]
    [InlineData(German)]
    [InlineData(Italian)]
    [InlineData(Spanish)]
    [InlineData(Japanese)]
    [InlineData(Korean)]
    [InlineData(ChineseSimplified)]
    public void EveryTextIsKnownAndLegibleInTheNarrowestView(SystemLanguage aLanguage) =>
        OnEveryScreen(Menus.Desktop with { Language = aLanguage, WindowSize = new(1024, 768) }, (shot, game) =>
        {
            Assert.Empty(game.Errors);
            Assert.All(game.All<Label>(), label =>
            {
                var (what, box) = ($"{shot}: \"{label.Text}\" on {label.Object}", label.Element.WorldRect);
                Assert.DoesNotContain("UNKNOWN", what);
                Assert.True(!label.Overflows && label.FittedSize >= kSmallestLegibleSize, $"{what} shrank to {label.FittedSize}");
                Assert.True(box.Min.X >= 0 && box.Max.X <= View.Size.X, $"{what} leaves the view");
                Assert.True(label.Text.All(letter => label.Font!.Has(letter)), $"{what} lacks a glyph");
            });
        });

    private static void OnEveryScreen(Setup aSetup, Action<string, Rig> aCheck)
    {
        foreach (var shot in new FrontEndShots().Shots)
        {
            using var game = Rig.Launch(shot.Needs?.Invoke(aSetup) ?? aSetup);
            shot.Pose(game);
            aCheck(shot.Name, game);
        }
    }
}
