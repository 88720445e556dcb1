namespace Kr9.Game.Core;

/// <summary>How to make one persistent service, and in which builds.</summary>
/// <param name="When">Asked when the service's turn comes, so it may consult the services before it.</param>
public sealed record ServiceTemplate(Func<Component> Make, Func<bool>? When = null)
{
    /// <summary>Puts the service on an object named after it. Its creation step has run when this returns.</summary>
    public void SpawnIfWanted(SceneObject aParent)
    {
        if (When?.Invoke() ?? true)
        {
            var service = Make();
            Scene.Build(() => new SceneObject(service.GetType().Name, aParent).Add(service));
        }
    }
}
