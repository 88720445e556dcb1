namespace Kr9.Game.Ui;

/// <summary>Makes an object that fills its parent begin where a sibling's left-aligned text ends.</summary>
public sealed class FollowsLabel(Label aLeader) : UiComponent
{
    protected override void OnActivated() => Follow();

    protected override void OnLateFrame() => Follow();

    private void Follow() => Element.At(aLeader.PreferredSize.X / 2, 0).Sized(-aLeader.PreferredSize.X, 0);
}
