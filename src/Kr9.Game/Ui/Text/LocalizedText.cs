using static Kr9.Game.Ui.LocalizedTextManager;

namespace Kr9.Game.Ui;

/// <summary>Shows one key on the label of its object, and follows the language.</summary>
public sealed class LocalizedText(string aKey) : Component
{
    private Label? myText;
    private Language mySetLanguage = Language.UNKNOWN;

    public string myKey { get; } = aKey;

    /// <summary>Shows another text until the language changes.</summary>
    public void SetText(string aString)
    {
        myText?.Text = aString;
        mySetLanguage = Current;
    }

    protected override void OnCreated()
    {
        myText = Object.Get<Label>();
        if (myText is null)
        {
            VyxDebug.Log("LocalizedText:Could not find a text object");
        }

        FollowLanguage();
    }

    protected override void OnActivated() => FollowLanguage();

    protected override void OnFrame() => FollowLanguage();

    private void FollowLanguage()
    {
        if (myText is not null && mySetLanguage != Current)
        {
            SetText(GetString(myKey));
        }
    }
}
