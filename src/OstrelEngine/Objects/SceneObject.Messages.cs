using System.Reflection;

namespace OstrelEngine;

public partial class SceneObject
{
    private const BindingFlags kOwnMethods = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>
    /// Calls the method of that name on every component of this object and of the active objects beneath it.
    /// A receiver takes the argument or none. An inactive object receives nothing.
    /// </summary>
    public void Broadcast(string aMessage, object? aArgument = null, bool aRequireReceiver = true)
    {
        var listeners = new List<Component>();
        if (IsActiveInScene)
        {
            Collect(listeners);
        }

        var received = false;
        foreach (var listener in listeners)
        {
            received |= Deliver(listener, aMessage, aArgument);
        }

        if (aRequireReceiver && !received)
        {
            Log.Error($"The message \"{aMessage}\" has no receiver in \"{Name}\".");
        }
    }

    private static bool Deliver(Component aListener, string aMessage, object? aArgument)
    {
        // An earlier receiver may have switched this one off.
        if (!aListener.Object.IsActiveInScene || FindReceiver(aListener.GetType(), aMessage) is not { } method)
        {
            return false;
        }

        try
        {
            method.Invoke(aListener, BindingFlags.DoNotWrapExceptions, null, method.GetParameters().Length == 0 ? [] : [aArgument], null);
        }
        catch (Exception exception)
        {
            Stage.Current.Report(exception);
        }

        return true;
    }

    /// <summary>Reflection hides the private methods of base classes, so each class is asked in turn.</summary>
    private static MethodInfo? FindReceiver(Type? aType, string aMessage) =>
        aType is null ? null : aType.GetMethod(aMessage, kOwnMethods) ?? FindReceiver(aType.BaseType, aMessage);
}
