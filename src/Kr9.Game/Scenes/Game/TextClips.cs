namespace Kr9.Game.Scenes.Game;

/// <summary>How banners and floating texts come and go. Each poses a text that has a group and a gradient.</summary>
internal static class TextClips
{
    private const float kFadeTime = 0.3f;
    private const float kWarningTime = 3.6f;

    /// <summary>Creeps closer while it is typed, then swells and fades.</summary>
    public static AnimationState Announce(string aName, float aLength, Colour aColour) =>
        Clip(aName, aLength, aColour, (time, leaving) => (0.9f + 0.1f * time / aLength + 0.25f * leaving, 1 - leaving));

    /// <summary>Slams down, then throbs like an alarm.</summary>
    public static AnimationState Warn(string aName, Colour aColour) => Clip(aName, kWarningTime, aColour, (time, leaving) =>
    {
        var landed = Maths.QuadraticOut(Math.Clamp((time - 0.3f) / 0.35f, 0, 1));
        return (float.Lerp(2.2f, 0.96f + 0.04f * Maths.Pulse(1.5f * time), landed), landed * (1 - leaving));
    });

    /// <summary>Springs up to size, and fades at the end.</summary>
    public static AnimationState Pop(string aName, float aLength) =>
        Clip(aName, aLength, null, (time, leaving) => (0.5f + 0.5f * Maths.QuadraticOut(MathF.Min(time / 0.15f, 1)), 1 - leaving));

    /// <param name="aPose">From the seconds into the clip, and how far its closing fade has got, to the text's scale and opacity.</param>
    private static AnimationState Clip(string aName, float aLength, Colour? aColour, Func<float, float, (float Scale, float Alpha)> aPose)
    {
        var shading = aColour is { } colour ? Lettering.Shading(colour) : null;
        return new AnimationState($"Base Layer.{aName}", aLength, Loops: false, (animator, point) =>
        {
            var (text, time) = (animator.Object, point * aLength);
            var (scale, alpha) = aPose(time, Maths.QuadraticIn(MathF.Max(1 - (aLength - time) / kFadeTime, 0)));
            (text.LocalScale, text.Require<UiGroup>().Alpha) = (new Vector2(scale), alpha);
            if (shading is not null)
            {
                text.Require<Gradient>().EffectGradient = shading;
            }
        });
    }
}
