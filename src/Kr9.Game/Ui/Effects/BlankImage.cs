namespace Kr9.Game.Ui;

/// <summary>Turns the image on its object into an invisible area that still takes the pointer.</summary>
public sealed class BlankImage : Component
{
    protected override void OnFirstFrame()
    {
        var image = Object.Require<Graphic>();
        image.IsCulled = true;
        image.BlocksPointer = true;
    }
}
