/*
 * Holds a skin's seven colours and finds the one for an invader's name or a capsule's letter. An
 * unknown key throws, so a new letter needs an arm here as well as in Symbols.Letter.
 */
namespace Kr9.Bake.Vector;

/// <summary>A skin's own take on the colours that mean something in play.</summary>
internal sealed record Palette(SKColor Red, SKColor Green, SKColor Blue, SKColor Yellow, SKColor Purple, SKColor Cyan, SKColor Orange)
{
    public SKColor OfInvader(string aColour) => aColour switch
    {
        "red" => Red,
        "green" => Green,
        "blue" => Blue,
        "yellow" => Yellow,
        _ => throw new ArgumentOutOfRangeException(nameof(aColour), aColour, null),
    };

    public SKColor OfCapsule(string aLetter) => aLetter switch
    {
        "r" => Blue,
        "d" => Purple,
        "l" => Red,
        "w" => Green,
        "s" => Cyan,
        _ => throw new ArgumentOutOfRangeException(nameof(aLetter), aLetter, null),
    };
}
