using Kr9.Bake.Sound.Effects;
using Kr9.Bake.Sound.Synth;

namespace Kr9.Bake.Sound;

/// <summary>Bakes the sound effects into <c>sounds/</c>.</summary>
internal sealed class EffectsRecipe : Recipe
{
    private const double kRumbleHertz = 35;

    // The game multiplies each effect by a volume of its own and the device adds them up with no limiter. So the peaks
    // are set against those volumes (the saucer's are very low), and leave room for a whole fight on top of the music.
#pragma warning disable format
    private static readonly (string Name, double Peak, Func<Signal> Make)[] s_oneShots =
    [
        ("fire_classic",    0.52, Weapons.Classic),
        ("fire_rapid",      0.44, Weapons.Rapid),
        ("fire_double",     0.56, Weapons.Twin),
        ("fire_super",      0.56, Weapons.Super),
        ("invader_hit",     0.58, Impacts.InvaderHit),
        ("ab_explode",      0.36, Impacts.SmallBurst),
        ("big_explode",     0.48, Impacts.BigExplosion),
        ("player_explode",  0.52, Impacts.ShipExplosion),
        ("saucer_hit",      0.95, Impacts.SaucerHit),
        ("invader_topup",   0.24, Movements.Reinforcements),
        ("shield_recharge", 0.22, Movements.Recharge),
        ("flyby",           0.36, Movements.Flyby),
        ("swipe",           0.28, Movements.ScreenSwipe),
        ("menu_swipe",      0.30, Movements.MenuSwipe),
        ("boing",           0.28, Movements.Boing),
        ("button_click",    0.32, Cues.Click),
        ("item_locked",     0.28, Cues.Locked),
        ("spend_coins",     0.26, Cues.CoinClink),
        ("give_coins",      0.32, Cues.CoinShower),
        ("collect_powerup", 0.25, Jingles.PowerUp),
        ("door_bell",       0.32, Jingles.ExtraLife),
        ("level_complete",  0.55, Jingles.Fanfare),
        ("close_encounter", 0.55, Jingles.Starlight),
    ];
#pragma warning restore format

    public override string Name => "effects";

    public override void Bake(ContentFolder aContent)
    {
        foreach (var (name, peak, make) in s_oneShots)
        {
            Write(name, make().HighPass(kRumbleHertz).Declick().Normalise(peak));
        }

        // The one loop: a filter or a fade would leave a mark at its seam. Rounding its peaks off looks at one sample at a
        // time, so it leaves the seam alone and makes the hum dense enough to carry over the music at its low volume.
        Write("saucer_on", Movements.SaucerHum().Saturate(2.6).Normalise(0.8));

        void Write(string aName, Signal aSound) => File.WriteAllBytes(aContent.PathOf($"sounds/{aName}.wav"), WaveFile.Encode(aSound));
    }
}
