namespace Kr9.Game.Gameplay;

/// <summary>Something that moves on the playfield, and is put away and used again instead of being destroyed.</summary>
public abstract class Actor : Component
{
    public Vector2 myPos;

    protected Body myBody = null!;
    protected float myStateTime;

    public abstract bool isFree();

    public Vector2 GetPos() => myPos;

    /// <summary>True until the current animation state, whichever it is, has played through.</summary>
    public bool AnimatorIsPlaying() => Object.Require<Animator>().NormalisedTime < 1;

    /// <summary>True until the named animation state has been entered and has played through.</summary>
    public bool AnimatorIsPlaying(int aStateName) => !Object.Require<Animator>().HasFinished(aStateName);

    protected override void OnCreated() => myBody = Object.Require<Body>();

    protected void MoveTo(Vector2 aPos)
    {
        myPos = aPos;
        myBody.MoveTo(aPos);
    }
}
