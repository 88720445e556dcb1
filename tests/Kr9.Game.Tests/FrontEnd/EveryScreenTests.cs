/*
 * Walks each front end screen with the arrow keys, in four editions, and compares the controls
 * reached with the controls that can be pressed. The walk starts at the control selected first and
 * spreads through every neighbour found.
 */
using Kr9.Lab.Shots;

namespace Kr9.Game.Tests.FrontEnd;

/// <summary>What must hold on every screen that the lab pictures.</summary>
public sealed class EveryScreenTests
{
    [Theory]
    [InlineData("desktop")]
    [InlineData("google")]
    [InlineData("amazon")]
    [InlineData("amazon-tv")]
    public void TheArrowsBringEveryControlIntoView(string aEdition) =>
        Assert.All(new FrontEndShots().Shots, shot => shot.Stage(Menus.Desktop with { Edition = aEdition }, RequireAllReachable));

    private static void RequireAllReachable(Rig aGame)
    {
        var box = aGame.Box;
        List<SceneObject> reached = [box.myCurrentObject!];
        // The list grows during the loop, so it serves as both the queue and the record of visited
        // controls.
        for (var i = 0; i < reached.Count; i++)
        {
            foreach (var arrow in (Key[])[Key.Up, Key.Down, Key.Left, Key.Right])
            {
                // Each arrow must start from the same control, as the previous press may have
                // moved the selection.
                aGame.Do(() => box.SetObject(reached[i])).Press(arrow);
                if (!reached.Contains(box.myCurrentObject!))
                {
                    reached.Add(box.myCurrentObject!);
                    aGame.Until(() => aGame.Controls.Contains(box.myCurrentObject), limit: 1);
                }
            }
        }

        var controls = box.Object.Parent!.Tree().Where(any => any.IsActiveInScene && any.Get<IPressHandler>() is not null);
        // Sorting removes the order of discovery, leaving only missing or extra controls to fail.
        Assert.Equal(controls.Select(control => control.ToString()).Order(), reached.Select(control => control.ToString()).Order());
    }
}
