namespace OstrelEngine;

/// <summary>A named node of the scene's tree, which carries components.</summary>
public partial class SceneObject
{
    private readonly List<SceneObject> myChildren = [];
    private readonly List<Component> myComponents = [];

    public SceneObject(string aName, SceneObject? aParent = null)
    {
        Name = aName;
        Parent = aParent;
        IsActiveInScene = aParent?.IsActiveInScene ?? true;
        Root = aParent?.Root ?? this;
        Siblings.Add(this);
    }

    public string Name { get; }
    public string Tag { get; set; } = "";

    /// <summary>Decides which colliders this object's colliders meet; see <see cref="Contacts.KeepApart"/>.</summary>
    public string Layer { get; set; } = "";

    public SceneObject? Parent { get; }

    /// <summary>Walk it by index in a frame: its enumerator allocates.</summary>
    public IReadOnlyList<SceneObject> Children => myChildren;

    public IReadOnlyList<Component> Components => myComponents;

    /// <summary>The object's own switch.</summary>
    public bool IsActive { get; private set; } = true;

    /// <summary>The object and all its parents are switched on.</summary>
    public bool IsActiveInScene { get; private set; }

    public bool IsDestroyed { get; private set; }

    internal bool IsKept { get; private set; }
    internal SceneObject Root { get; }
    internal int FirstFramesOwed { get; set; }

    /// <summary>A system screen is open above this object, which stands still meanwhile.</summary>
    internal bool IsHeld => SystemLayer.Top is { } top && top != Root;

    /// <summary>Nothing on this object or above it still waits for its first-frame step.</summary>
    internal bool HasStarted => FirstFramesOwed == 0 && (Parent?.HasStarted ?? true);

    private List<SceneObject> Siblings => Parent?.myChildren ?? Stage.Current.Scenes.RootList;

    /// <summary>Adds a component. Its creation step runs when the scene or template being built is wired, or else at once.</summary>
    public T Add<T>(T aComponent) where T : Component
    {
        aComponent.Object = this;
        myComponents.Add(aComponent);
        Stage.Current.Lifecycle.Enrol(aComponent);
        return aComponent;
    }

    public T? Get<T>() where T : class
    {
        foreach (var component in myComponents)
        {
            if (component is T found)
            {
                return found;
            }
        }

        return null;
    }

    public T Require<T>() where T : class => Get<T>() ?? throw new InvalidOperationException($"\"{Name}\" has no {typeof(T).Name}.");

    /// <summary>The nearest component of that kind on this object or above it.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>Appends every component of that kind on this object and on the active objects beneath it.</summary>
    public void Collect<T>(List<T> aFound) where T : class
    {
        foreach (var component in myComponents)
        {
            if (component is T found)
            {
                aFound.Add(found);
            }
        }

        foreach (var child in myChildren)
        {
            if (child.IsActive)
            {
                child.Collect(aFound);
            }
        }
    }

    /// <summary>This object and everything beneath it, active or not, parents first.</summary>
    public IEnumerable<SceneObject> Tree() => myChildren.SelectMany(child => child.Tree()).Prepend(this);

    public void SetActive(bool aIsActive)
    {
        if (IsActive != aIsActive && !IsDestroyed)
        {
            IsActive = aIsActive;
            SpreadActivity();
            TellComponents();
        }
    }

    /// <summary>Lets this root object and its children outlive the scene.</summary>
    public void KeepAcrossScenes() => IsKept = true;

    /// <summary>Destroys the object and its children at the end of the frame.</summary>
    public void Destroy() => Stage.Current.Lifecycle.Doom(this);

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    internal void DestroyNow()
    {
        if (IsDestroyed)
        {
            return;
        }

        SetActive(false);
        foreach (var doomed in Tree().ToList())
        {
            doomed.IsDestroyed = true;
            doomed.myComponents.ForEach(static component => component.Call(Hook.Destroyed));
        }

        Siblings.Remove(this);
    }

    private void SpreadActivity()
    {
        IsActiveInScene = IsActive && (Parent?.IsActiveInScene ?? true);
        foreach (var child in myChildren)
        {
            child.SpreadActivity();
        }
    }

    private void TellComponents()
    {
        // By index: an activation step may add components and children.
        for (var i = 0; i < myComponents.Count; i++)
        {
            myComponents[i].FollowObject();
        }

        for (var i = 0; i < myChildren.Count; i++)
        {
            myChildren[i].TellComponents();
        }
    }
}
