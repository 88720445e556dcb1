/*
 * Holds the palettes and ties them to inks. Indexing a ramp gives an Ink that remembers the ramp
 * and a shade; later a skin turns that into a texel, RetroSkin through ColourOf, MonoSkin by
 * looking up the shade in its own greys. Ramps compare by reference, so the static instance is the
 * material's identity.
 */
namespace Kr9.Bake.Pixel;

/// <summary>One material from outline (shade 0) to highlight (shade 5): shadows lean to violet, lights to yellow.</summary>
internal sealed class Ramp(params uint[] aShades)
{
    /// <summary>
    /// The last index of each six-colour ramp; MonoSkin's grey tables have the same length.
    /// </summary>
    public const int kBrightest = 5;

#pragma warning disable format
    public static readonly Ramp Red    = new(0x24061e, 0x6b1040, 0xb81c44, 0xf23c3c, 0xff7d56, 0xffc596);
    public static readonly Ramp Green  = new(0x04201f, 0x0c5446, 0x14904a, 0x3ccb44, 0x92ee52, 0xe2ffa0);
    public static readonly Ramp Blue   = new(0x0c0c33, 0x24268c, 0x2854d8, 0x328eff, 0x62c8ff, 0xc2f4ff);
    public static readonly Ramp Yellow = new(0x2b1010, 0x80401a, 0xcc7c14, 0xf9bc1c, 0xffe44c, 0xfffbbc);
    public static readonly Ramp Purple = new(0x180830, 0x441a80, 0x762cc4, 0xac4cf4, 0xd888ff, 0xf6d0ff);
    public static readonly Ramp Cyan   = new(0x041c2e, 0x0a4c6c, 0x0c8ca8, 0x1ccfdc, 0x74f6f0, 0xd8fffa);
    public static readonly Ramp Pink   = new(0x28062a, 0x741460, 0xc42484, 0xff4ca0, 0xff94c0, 0xffdce8);
    public static readonly Ramp Flame  = new(0x2a0814, 0x8c1c28, 0xe04418, 0xff8a1c, 0xffcc3c, 0xfff6b4);
    public static readonly Ramp Ivory  = new(0x22101e, 0x62384a, 0xa26c64, 0xdcaa84, 0xf8dcae, 0xfffae6);
    public static readonly Ramp Steel  = new(0x0c0e24, 0x30365e, 0x56648f, 0x8a9ec2, 0xc4d6ea, 0xf4fbff);
    public static readonly Ramp Stone  = new(0x16101f, 0x3c2e48, 0x634b5c, 0x917068, 0xc09c7e, 0xecd2a4);
    public static readonly Ramp Slate  = new(0x0e1220, 0x2c3450, 0x48566e, 0x70808e, 0xa0aeac, 0xd8e0cc);
    public static readonly Ramp Smoke  = new(0x14101f, 0x352c4a, 0x54486a, 0x7c6e8c, 0xa89cb0, 0xd8d0d8);
    public static readonly Ramp White  = new(0x101018, 0x585858, 0x8c8c8c, 0xbcbcbc, 0xe2e2e2, 0xffffff);

    /// <summary>What labels and symbols sit on: every finish keeps it dark and solid.</summary>
    public static readonly Ramp Night  = new(0x04061a, 0x0a1030, 0x111c46, 0x192a62, 0x243c82, 0x3454a4);
#pragma warning restore format

    /// <summary>
    /// Clamps, so callers may overshoot: a pressed key's rim asks for 4 + 2 and gets 5.
    /// </summary>
    public Ink this[int aShade] => new(this, Math.Clamp(aShade, 0, kBrightest));

    /// <summary>
    /// Does not clamp: a shade outside 0 to 5 throws. The stored colours carry no alpha, so full
    /// alpha is added here: 0x24061e becomes 0xff24061e.
    /// </summary>
    public SKColor ColourOf(int aShade) => new(0xff000000 | aShades[aShade]);
}
