/*
 * Turns the frames of a sprite sheet into named clips, one controller for each kind of thing.
 * Loop, Once and Shot make the flipbook states, and the public methods file them under short keys.
 * Keys, state names and sprite names are put together from colours, letters and variant numbers,
 * so renaming an entry in a list changes all three. Portrait alone needs no sheet, as it moves the
 * object by code.
 */
namespace Kr9.Game.Scenes.Game;

/// <summary>The cast's animations, cut from a skin's sheet. A skin may draw any of them in as many frames as it likes.</summary>
internal static class Clips
{
    private const float kExplosionTime = 0.45f;

    /// <summary>
    /// The first letter of each goes into the clip keys, so no two colours may start with the same
    /// one; in lower case the word is part of the sprite name.
    /// </summary>
    private static readonly string[] s_colours = ["Red", "Green", "Blue", "Yellow"];
    /// <summary>
    /// The position gives the variant number, and the order matches the rows of HitShapes. Moving
    /// an entry here alone would give a creature another's outline.
    /// </summary>
    private static readonly string[] s_creatures = ["moth", "beetle", "lantern", "mantis"];

    public static AnimationController Invaders(SpriteSheet aArt)
    {
        var clips = new AnimationController();
        foreach (var colour in s_colours)
        {
            var paint = colour.ToLowerInvariant();
            for (var variant = 1; variant <= s_creatures.Length; variant++)
            {
                // Red with variant 2 takes the frames "invader_beetle_red", files them under "R2"
                // and names the state "Base Layer.invader_r2".
                var frames = aArt.Frames($"invader_{s_creatures[variant - 1]}_{paint}");
                clips.Add($"{colour[0]}{variant}", Loop($"invader_{paint[0]}{variant}", 0.7f, frames));
            }

            // One explosion per colour, shared by its four creatures: red is filed under "EXPR".
            // With four colours that makes 16 loops and 4 explosions.
            clips.Add($"EXP{colour[0]}", Once($"Explode{colour}", kExplosionTime, aArt.Frames($"explosion_{paint}")));
        }

        return clips;
    }

    public static AnimationController EnemyShots(SpriteSheet aArt)
    {
        var clips = new AnimationController();
        foreach (var colour in s_colours)
        {
            clips.Add($"Bullet{colour}", Shot(aArt, $"shot_{colour.ToLowerInvariant()}"));
            clips.Add($"Hit{colour}", Once($"Hit{colour}", 0.3f, aArt.Frames($"shot_burst_{colour.ToLowerInvariant()}")));
        }

        return clips;
    }

    public static AnimationController PlayerBullets(SpriteSheet aArt)
    {
        var clips = new AnimationController
        {
            { "Classic", Shot(aArt, "bullet_classic") },
            { "Fast", Shot(aArt, "bullet_fast") },
            { "Double", Shot(aArt, "bullet_double") },
            { "Super", Shot(aArt, "bullet_super") },
            { "explode", Once("Blast", 0.55f, aArt.Frames("blast")) },
        };
        // The player can also fire shots that look like the enemy's. They use the same sprites,
        // but under keys with one letter: "EnemyR" shows "shot_red".
        foreach (var colour in s_colours)
        {
            clips.Add($"Enemy{colour[0]}", Shot(aArt, $"shot_{colour.ToLowerInvariant()}"));
        }

        return clips;
    }

    /// <summary>
    /// ConvertAll makes a new array, so the sheet's own frames are left as they were. The explosion
    /// is used at the sheet's scale.
    /// </summary>
    public static AnimationController Saucer(SpriteSheet aArt) => new()
    {
        { "Active", Loop("SaucerActive", 0.5f, Array.ConvertAll(aArt.Frames("saucer"), Skin.Unscaled)) },
        { "Explode", Once("ExplodeYellow", kExplosionTime, aArt.Frames("explosion_yellow")) },
    };

    public static AnimationController Asteroids(SpriteSheet aArt)
    {
        var clips = new AnimationController();
        foreach (var shape in (string[])["Big", "Med1", "Med2", "Small1", "Small2"])
        {
            // An asteroid has a single picture, so this is a loop of one frame. "Med1" reads the
            // sprite "asteroid_med1".
            clips.Add(shape, Loop($"Asteroid{shape}", 1, aArt[$"asteroid_{shape.ToLowerInvariant()}"]));
        }

        clips.Add("Explode", Once("Explode", kExplosionTime, aArt.Frames("rock_explosion")));
        return clips;
    }

    public static AnimationController Capsules(SpriteSheet aArt)
    {
        var clips = new AnimationController();
        foreach (var letter in (string[])["R", "D", "L", "W", "S"])
        {
            clips.Add(letter, Loop($"Capsule{letter}", 0.5f, Array.ConvertAll(aArt.Frames($"capsule_{letter.ToLowerInvariant()}"), Skin.Unscaled)));
        }

        return clips;
    }

    public static AnimationController Thrust(SpriteSheet aArt) => new() { { "Burn", Loop("Thrust", 0.2f, aArt.Frames("thrust")) } };

    public static AnimationController Bubble(SpriteSheet aArt) => new() { { "Shimmer", Loop("Bubble", 0.5f, aArt.Frames("bubble")) } };

    /// <summary>The alien on the end-of-level screen sways and breathes.</summary>
    public static AnimationController Portrait() => new()
    {
        {
            "Sway", new AnimationState("Base Layer.Sway", 2.4f, Loops: true, static (animator, point) =>
            {
                // One full sine wave per loop: the angle is 0 at the start, 5 at a quarter, -5 at
                // three quarters and 0 again at the end, so the loop closes without a jump.
                animator.Object.LocalRotation = 5 * MathF.Sin(MathF.Tau * point);
                animator.Object.LocalScale = new Vector2(1 + 0.06f * Maths.Pulse(2 * point));
            })
        },
    };

    /// <summary>
    /// The sprite's name also serves as the state's name.
    /// </summary>
    private static AnimationState Shot(SpriteSheet aArt, string aSprite) => Loop(aSprite, 0.16f, Array.ConvertAll(aArt.Frames(aSprite), Skin.Unscaled));

    /// <summary>
    /// The layer prefix is added here and in Once, so callers pass the bare name. The params array
    /// lets a single sprite be passed as well as a whole set.
    /// </summary>
    private static AnimationState Loop(string aName, float aLength, params Sprite[] aFrames) =>
        AnimationState.Flipbook($"Base Layer.{aName}", aLength, aLoops: true, aFrames);

    private static AnimationState Once(string aName, float aLength, Sprite[] aFrames) =>
        AnimationState.Flipbook($"Base Layer.{aName}", aLength, aLoops: false, aFrames);
}
