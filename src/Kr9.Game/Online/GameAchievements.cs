namespace Kr9.Game.Online;

/// <summary>A banner that shows queued messages one after another, each for one play of its animation.</summary>
public sealed class GameAchievements(SceneObject myDisplay, Animator myAnimator, Label myMessageString) : Component
{
    public static GameAchievements? s_instance;

    private readonly Queue<string> myList = [];

    public static GameAchievements? Instance() => s_instance;

    public void Add(string aString) => myList.Enqueue(aString);

    /// <summary>Shows the first message of the queue.</summary>
    public void Init()
    {
        myMessageString.Text = myList.Peek();
        myDisplay.SetActive(true);
    }

    protected override void OnCreated()
    {
        s_instance = this;
        myDisplay.SetActive(false);
        myList.Clear();
    }

    protected override void OnFrame()
    {
        if (myDisplay.IsActive)
        {
            myDisplay.SetActive(myAnimator.NormalisedTime < 1);
        }
        else if (myList.Count > 0)
        {
            Init();
            myList.Dequeue();
        }
    }
}
