using static Kr9.Bake.Backdrops.Paint.Tone;

namespace Kr9.Bake.Backdrops;

/// <summary>The strips of coloured film stuck across the screen, shared by the overlay and the glow behind it.</summary>
internal static class FilmBands
{
    private const float kViewTop = 5;
    private const float kSoftEdge = 0.025f;

#pragma warning disable format
    /// <summary>From the top down, each strip with the world height where it begins.</summary>
    private static readonly (float Top, uint Colour)[] s_strips =
    [
        ( 5.0f, 0x8CE8FF),  // score and lives
        ( 4.3f, 0xFF5860),  // saucer
        ( 3.7f, 0xFF70E0),  // the formation's four
        ( 2.5f, 0xFF9C40),
        ( 1.3f, 0xFFEC50),
        ( 0.1f, 0x58D8FF),
        (-1.3f, 0x58FF70),  // shields
        (-2.6f, 0x50FFD8),  // ship
        (-3.9f, 0x9C98FF),  // controls
    ];
#pragma warning restore format

    /// <summary>The film's colour at a height from 0 (top) to 1.</summary>
    public static Vector3 At(float aDown)
    {
        var (height, colour) = (kViewTop * (1 - 2 * aDown), Rgb(s_strips[0].Colour));
        foreach (var strip in s_strips)
        {
            colour = Mix(colour, Rgb(strip.Colour), Ease(kSoftEdge, -kSoftEdge, height - strip.Top));
        }

        return colour;
    }
}
