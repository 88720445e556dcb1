namespace OstrelEngine.UI;

/// <summary>Colours a text or an image from one side to the other, unless the visual mode wants its texts in one tint.</summary>
/// <remarks>It extends the UI toolkit, but is kept with the game because it reads the graphics set.</remarks>
public sealed class Gradient(Gradient.UseType aUseType = Gradient.UseType.FE) : MeshModifier
{
    private readonly UseType _UseType = aUseType;
    private Type _gradientType;
    private Blend _blendMode = Blend.Multiply;
    private float _offset;
    private ColourGradient _effectGradient = new(Colour.Black, Colour.White);

    public enum Type
    {
        Horizontal,
        Vertical,
    }

    /// <summary>Where the text is shown, which decides whether the graphics set has a say.</summary>
    public enum UseType
    {
        FE,
        HUD,
        GAME_UI,
    }

    public enum Blend
    {
        Override,
        Add,
        Multiply,
    }

    public Type GradientType { get => _gradientType; set => _gradientType = value; }

    public Blend BlendMode { get => _blendMode; set => _blendMode = value; }

    public float Offset { get => _offset; set => _offset = value; }

    public ColourGradient EffectGradient { get => _effectGradient; set => _effectGradient = value; }

    private bool IsTinted => _UseType switch
    {
        UseType.GAME_UI => GameGraphicsData.s_instance.myTintFontFlag,
        UseType.HUD => GameGraphicsData.s_instance.myTintFontFlagHud,
        _ => false,
    };

    public override void ModifyMesh(Span<Vertex> aVertices)
    {
        if (!IsRunning || _gradientType is not (Type.Horizontal or Type.Vertical))
        {
            return;
        }

        var (low, high) = (float.MaxValue, float.MinValue);
        foreach (ref var vertex in aVertices)
        {
            (low, high) = (MathF.Min(low, Along(vertex)), MathF.Max(high, Along(vertex)));
        }

        foreach (ref var vertex in aVertices)
        {
            var across = high > low ? (Along(vertex) - low) / (high - low) : 0;
            vertex.Colour = BlendColor(vertex.Colour, _effectGradient.Evaluate(across - _offset)).Clamped();
        }
    }

    public Colour BlendColor(Colour colorA, Colour colorB) => _blendMode switch
    {
        // A tinted text keeps its own opacity, or it could neither blink nor fade.
        _ when IsTinted => GameGraphicsData.s_instance.myFontTint * Colour.White.WithAlpha(colorA.A),
        Blend.Add => colorA + colorB,
        Blend.Multiply => colorA * colorB,
        _ => colorB,
    };

    private float Along(in Vertex aVertex) => _gradientType == Type.Horizontal ? aVertex.Position.X : aVertex.Position.Y;
}
