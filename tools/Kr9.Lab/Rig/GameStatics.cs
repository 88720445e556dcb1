/*
 * Records the game assembly's writable static fields once, no later than the first Reset, and
 * writes them back on each Reset, so that a Rig can launch the game repeatedly in one process.
 */
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Kr9.Lab;

/// <summary>The game's static fields as a new process has them.</summary>
public static class GameStatics
{
    private const BindingFlags kStatic = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>
    /// Reading a field runs its type's static initializer first, so initial values are recorded,
    /// provided the game has not yet changed them.
    /// </summary>
    private static readonly (FieldInfo Field, object? Value)[] s_pristine =
    [
        .. from type in typeof(Edition).Assembly.GetTypes()
           where !type.ContainsGenericParameters && !type.IsDefined(typeof(CompilerGeneratedAttribute))
           from member in type.GetFields(kStatic)
           where !member.IsLiteral && !member.IsInitOnly
           select (member, member.GetValue(null)),
    ];

    public static void Reset()
    {
        foreach (var (field, value) in s_pristine)
        {
            field.SetValue(null, value);
        }
    }
}
