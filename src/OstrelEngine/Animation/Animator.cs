namespace OstrelEngine;

/// <summary>Plays the clips of a controller on its object.</summary>
public sealed class Animator : Component
{
    private AnimationState? myTriggered;
    private float myTime;
    private bool myIsPosed;

    public AnimationController? Controller
    {
        get;
        set
        {
            (field, myIsPosed) = (value, false);
            Rewind();
            ShowFirstPose();
        }
    }

    /// <summary>A disabled animator freezes.</summary>
    public bool Enabled { get; set; } = true;

    public float Speed { get; set; } = 1;

    public AnimationState? State { get; private set; }

    /// <summary>How many times the state's clip has played through. It does not wrap.</summary>
    public float NormalisedTime => State is null ? 0 : myTime / State.Length;

    /// <summary>The number by which a trigger or a state is asked for: 32-bit FNV-1a of its name.</summary>
    public static int Hash(string aName)
    {
        var hash = 2166136261;
        foreach (var letter in aName)
        {
            hash = (hash ^ letter) * 16777619;
        }

        return (int)hash;
    }

    /// <summary>Starts the trigger's state at the next advance, from any state, the same one included.</summary>
    public void SetTrigger(int aTrigger) =>
        myTriggered = Controller?.StateFor(aTrigger)
            ?? throw new InvalidOperationException($"The animator of \"{Object}\" has no trigger {aTrigger}.");

    /// <summary>Whether the state is the current one and has played through.</summary>
    public bool HasFinished(int aState) => State?.Hash == aState && NormalisedTime >= 1;

    public void Advance(float aSeconds)
    {
        if (myTriggered is not null)
        {
            (State, myTriggered, myTime) = (myTriggered, null, 0);
        }

        myTime += aSeconds * Speed;
        State?.Pose(this, State.Loops ? NormalisedTime % 1 : MathF.Min(NormalisedTime, 1));
    }

    /// <summary>Puts a sprite on the object's renderer or image.</summary>
    public void Show(Sprite aSprite) => Object.Require<ISpriteHolder>().Sprite = aSprite;

    protected override void OnCreated() => ShowFirstPose();

    protected override void OnDeactivated() => Rewind();

    private protected override void OnAnimate()
    {
        if (Enabled)
        {
            Advance(Clock.Delta);
        }
    }

    /// <summary>A controller given in an initialiser comes before there is an object to pose; the creation step makes up for it.</summary>
    private void ShowFirstPose()
    {
        if (Object is not null && !myIsPosed)
        {
            myIsPosed = true;
            State?.Pose(this, 0);
        }
    }

    private void Rewind() => (State, myTriggered, myTime) = (Controller?.First, null, 0);
}
