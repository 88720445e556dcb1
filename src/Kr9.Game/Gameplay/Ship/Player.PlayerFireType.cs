namespace Kr9.Game.Gameplay;

public sealed partial class Player
{
    /// <summary>The three base weapons, then the six levels of each of the rapid, double and laser capsules.</summary>
    public enum PlayerFireType
    {
        TYPE_CLASSIC,
        TYPE_CLASSIC_TURBO,
        TYPE_ARCADE_STANDARD,

        TYPE_ARCADE_RAPID,
        TYPE_ARCADE_2_WAY,
        TYPE_ARCADE_3_WAY,
        TYPE_ARCADE_3_WAY_WAVE,
        TYPE_ARCADE_RAPID_SPRAY,
        TYPE_ARCADE_RAPID_EXPLODE,

        TYPE_ARCADE_DOUBLE,
        TYPE_ARCADE_TRIPPLE,
        TYPE_ARCADE_TRIPPLE_WIDE,
        TYPE_ARCADE_QUAD,
        TYPE_ARCADE_TRIPPLE_QUIN,
        TYPE_ARCADE_DOUBLE_SIDE,

        TYPE_ARCADE_SUPER,
        TYPE_ARCADE_SUPER_RETURN,
        TYPE_ARCADE_SUPER_TURBO,
        TYPE_ARCADE_SUPER_SIDEWINDER,
        TYPE_ARCADE_SUPER_ARC,
        TYPE_ARCADE_SUPER_SPLIT,

        /// <summary>An enemy shot that the rebound shield has sent back.</summary>
        TYPE_ENEMY_REBOUND,
        TYPE_MAX,
    }
}
