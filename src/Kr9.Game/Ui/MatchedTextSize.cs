namespace Kr9.Game.Ui;

/// <summary>
/// Shows texts that stand side by side, such as the captions of a row of tiles, at one share of their sizes: the
/// largest at which every one of them fits.
/// </summary>
public sealed class MatchedTextSize(IReadOnlyList<Label> aLabels) : Component
{
    private readonly float[] mySizes = [.. aLabels.Select(label => label.FontSize)];
    private readonly (string Text, Font? Font, Vector2 Box)[] myMatchedFor = new (string, Font?, Vector2)[aLabels.Count];

    protected override void OnActivated() => Match();

    protected override void OnLateFrame() => Match();

    private void Match()
    {
        var changed = false;
        for (var i = 0; i < aLabels.Count; i++)
        {
            var now = (aLabels[i].Text, aLabels[i].Font, aLabels[i].Element.Size);
            changed |= now != myMatchedFor[i];
            myMatchedFor[i] = now;
        }

        if (!changed)
        {
            return;
        }

        var share = 1f;
        for (var i = 0; i < aLabels.Count; i++)
        {
            aLabels[i].FontSize = mySizes[i];
            share = MathF.Min(share, aLabels[i].FittedSize / mySizes[i]);
        }

        for (var i = 0; i < aLabels.Count; i++)
        {
            aLabels[i].FontSize = mySizes[i] * share;
        }
    }
}
