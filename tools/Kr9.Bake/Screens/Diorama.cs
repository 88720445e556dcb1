using Kr9.Bake.Sheets;

namespace Kr9.Bake.Screens;

/// <summary>Poses a skin's cast on an easel, at one scale and in one tint.</summary>
/// <param name="Unit">Canvas units to a world unit.</param>
internal sealed record Diorama(Easel Easel, BakedSheet Skin, float Unit, SKColor? Tint = null)
{
    /// <summary>The glow behind each of the four invader colours; null for a skin that has none.</summary>
    public SKColor[]? Glows { get; init; } = [UiPalette.Red, UiPalette.Green, UiPalette.Blue, UiPalette.Gold];

    public Diorama Put(string aSprite, float aX, float aY, float aScale = 1, float aDegrees = 0)
    {
        Easel.At(aX, aY, aScale, aDegrees, () => Easel.Stamp(Skin[aSprite], 0, 0, Skin.WidthOf(aSprite) * Unit, Tint));
        return this;
    }

    public Diorama Invader(int aKind, float aX, float aY)
    {
        if (Glows is not null)
        {
            Easel.Light(aX, aY, Unit * 0.7f, (Tint ?? Glows[aKind]).Opacity(0.4f));
        }

        return Put($"invader_{SkinSprites.Creatures[aKind]}_{SkinSprites.Colours[aKind]}_0", aX, aY);
    }

    public Diorama Ship(float aX, float aY, string aPose = "ship_mid") => Put("thrust_0", aX, aY + Unit * 0.58f).Put(aPose, aX, aY);

    /// <summary>A formation centred on <paramref name="aX"/>: a digit is a kind of invader, a star an explosion.</summary>
    public Diorama Formation(float aX, float aTop, params string[] aRows)
    {
        foreach (var (row, cells) in aRows.Index())
        {
            foreach (var (column, cell) in cells.Index())
            {
                var (x, y) = (aX + (column - (cells.Length - 1) / 2f) * Unit * 0.95f, aTop + row * Unit * 0.84f);
                if (cell == '*')
                {
                    Put("explosion_yellow_2", x, y, 0.8f);
                }
                else if (char.IsDigit(cell))
                {
                    Invader(cell - '0', x, y);
                }
            }
        }

        return this;
    }
}
