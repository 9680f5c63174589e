using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace Pellix.Platform;

/// <summary>Finds the methods an animation event calls by name on an object's components.</summary>
/// <remarks>Kept apart from <see cref="Animator"/>, which is a component itself: the members this lookup needs are
/// kept for every component in an ahead-of-time build, and a component may not hold the lookup.</remarks>
internal static class AnimationEventReceivers
{
    /// <summary>The members an animation event may call.</summary>
    public const DynamicallyAccessedMemberTypes OperationMembers =
        DynamicallyAccessedMemberTypes.PublicMethods | DynamicallyAccessedMemberTypes.NonPublicMethods;

    private static readonly Dictionary<(Type, string), MethodInfo?> s_operations = new();

    /// <summary>Every component of <paramref name="owner"/> with a parameterless method named
    /// <paramref name="operationName"/>, bound once so a playing clip allocates nothing per event.</summary>
    public static (Component, Action)[] Find(SceneObject owner, string operationName)
    {
        var found = new List<(Component, Action)>();
        foreach (var component in owner.ComponentList)
        {
            var method = FindOperation(component.GetType(), operationName);
            if (method is not null) found.Add((component, method.CreateDelegate<Action>(component)));
        }
        return found.ToArray();
    }

    private static MethodInfo? FindOperation([DynamicallyAccessedMembers(OperationMembers)] Type type, string name)
    {
        if (s_operations.TryGetValue((type, name), out var cached)) return cached;
        var method = type.GetMethod(name, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, Type.EmptyTypes);
        s_operations[(type, name)] = method;
        return method;
    }
}
