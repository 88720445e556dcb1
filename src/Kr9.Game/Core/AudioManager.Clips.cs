namespace Kr9.Game.Core;

public sealed partial class AudioManager
{
    /// <summary>Each effect's place in the mix, by <see cref="AudioSfxClips"/>.</summary>
    public static readonly float[] SfxVolumes =
    [
        0.40f, // SFX_FIRE_CLASSIC
        0.45f, // SFX_INVADER_HIT
        0.80f, // SFX_PLAYER_EXPLODE
        0.20f, // SFX_SAUCER_HIT
        0.15f, // SFX_SAUCER_ON
        1.00f, // SFX_COLLECT_POWERUP
        0.70f, // SFX_INVADER_TOPUP
        1.00f, // SFX_SHIELD_RECHARGE
        0.40f, // SFX_FIRE_RAPID
        0.38f, // SFX_FIRE_DOUBLE
        0.40f, // SFX_FIRE_SUPER
        0.60f, // SFX_BIG_EXPLODE
        1.00f, // SFX_AB_EXPLODE
        1.00f, // SFX_DOOR_BELL
        1.00f, // SFX_BUTTON_CLICK
        1.00f, // SFX_SPEND_COINS
        1.00f, // SFX_FLYBY
        1.00f, // SFX_SWIPE
        1.00f, // SFX_CLOSE_ENCOUNTER
        1.00f, // SFX_BOING
        1.00f, // SFX_LEVEL_COMPLETE
        1.00f, // SFX_ITEM_LOCKED
        1.00f, // SFX_GIVE_COINS
        0.75f, // SFX_MENU_SWIPE
    ];

    /// <summary>By <see cref="AudioMusicClips"/>.</summary>
    public static readonly float[] MusicVolumes = [1, 1, 1, 1, 1];

    public enum AudioSfxClips
    {
        SFX_FIRE_CLASSIC,
        SFX_INVADER_HIT,
        SFX_PLAYER_EXPLODE,
        SFX_SAUCER_HIT,
        SFX_SAUCER_ON,
        SFX_COLLECT_POWERUP,
        SFX_INVADER_TOPUP,
        SFX_SHIELD_RECHARGE,
        SFX_FIRE_RAPID,
        SFX_FIRE_DOUBLE,
        SFX_FIRE_SUPER,
        SFX_BIG_EXPLODE,
        SFX_AB_EXPLODE,
        SFX_DOOR_BELL,
        SFX_BUTTON_CLICK,
        SFX_SPEND_COINS,
        SFX_FLYBY,
        SFX_SWIPE,
        SFX_CLOSE_ENCOUNTER,
        SFX_BOING,
        SFX_LEVEL_COMPLETE,
        SFX_ITEM_LOCKED,
        SFX_GIVE_COINS,
        SFX_MENU_SWIPE,
        SFX_MAX,
    }

    public enum AudioMusicClips
    {
        MUSIC_FE,
        MUSIC_GAME_1,
        MUSIC_GAME_2,
        MUSIC_GAME_3,
        MUSIC_GAME_4,
        MUSIC_MAX,
    }
}
