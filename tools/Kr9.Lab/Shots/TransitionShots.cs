using Kr9.Game.Ui;
using static Kr9.Game.Ui.TransitionManager;

namespace Kr9.Lab.Shots;

/// <summary>Each of the covers that take turns between scenes, caught halfway across the main menu.</summary>
public sealed class TransitionShots() : ShotList("transition", Variety.None)
{
    private const float kSeconds = 1;

    public override IEnumerable<Shot> Shots =>
        from effect in Enum.GetValues<Effect>()
        where effect < Effect.EFFECT_END
        select new Shot(
            $"{effect}".ToLowerInvariant().Replace('_', '-'),
            game => game.OpenFrontEnd().Do(() => TransitionManager.Instance().InBlack().TransitionIn(effect, kSeconds)).Wait(seconds: kSeconds / 2));
}
