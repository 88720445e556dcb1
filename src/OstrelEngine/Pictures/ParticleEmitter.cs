namespace OstrelEngine;

/// <summary>Throws a burst of sparks outwards from its object. They fly on in the world, slow down and fade.</summary>
public sealed class ParticleEmitter(Sprite aSprite, int aCount) : Renderer
{
    private readonly Particle[] myParticles = new Particle[aCount];
    private float myAge = float.PositiveInfinity;
    private bool myIsPaused;

    public required (float Min, float Max) Lifetime { get; init; }
    public required (float Min, float Max) Speed { get; init; }
    public required (float Min, float Max) Scale { get; init; }

    /// <summary>The share of its speed that a spark loses per second.</summary>
    public required float Drag { get; init; }

    /// <summary>Multiplies <see cref="StartColour"/>, from birth at 0 to death at 1.</summary>
    public required ColourGradient ColourOverLife { get; set; }

    public Colour StartColour { get; set; } = Colour.White;

    /// <summary>A glow that flares with the burst and dies with it.</summary>
    public SpriteRenderer? Light { get; init; }

    public bool IsPlaying => myAge < Lifetime.Max && !myIsPaused;

    /// <summary>Goes on after a pause; otherwise bursts anew.</summary>
    public void Play()
    {
        if (myIsPaused)
        {
            myIsPaused = false;
            return;
        }

        myAge = 0;
        foreach (ref var particle in myParticles.AsSpan())
        {
            var (sin, cos) = MathF.SinCos(Dice.Between(0, MathF.Tau));
            particle = new Particle(Object.Position, new Vector2(cos, sin) * Roll(Speed), Roll(Lifetime), Roll(Scale));
        }
    }

    public void Pause() => myIsPaused |= IsPlaying;

    internal override void Draw(DrawList aList, in Matrix3x2 aWorldToView)
    {
        var travelled = (1 - MathF.Exp(-Drag * myAge)) / Drag;
        foreach (var particle in myParticles)
        {
            if (myAge < particle.Lifetime)
            {
                var life = myAge / particle.Lifetime;
                var rect = Rect.Around(particle.Origin + particle.Velocity * travelled, aSprite.Size * particle.Scale * (1 - life / 2));
                aList.AddQuad(new Brush(aSprite.Texture, Blend), aWorldToView, rect, aSprite.Uv, StartColour * ColourOverLife.Evaluate(life));
            }
        }
    }

    protected override void OnDeactivated() => (myAge, myIsPaused) = (float.PositiveInfinity, false);

    private protected override void OnAnimate()
    {
        myAge += IsPlaying ? Clock.Delta : 0;
        Light?.Alpha = MathF.Pow(MathF.Max(1 - myAge / Lifetime.Max, 0), 4);
    }

    private static float Roll((float Min, float Max) aRange) => Dice.Between(aRange.Min, aRange.Max);

    private readonly record struct Particle(Vector2 Origin, Vector2 Velocity, float Lifetime, float Scale);
}
