using System.Reflection;

namespace Brickyard.Engine;

/// <summary>Calls components' methods by name, for the few callers that have only a name.</summary>
public static class Messages
{
    private const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>Calls the method on every component of the object that has it, with the argument if the method takes one.</summary>
    /// <returns>Whether any component had it.</returns>
    public static bool Send(SceneObject receiver, string method, object? argument = null)
    {
        bool heard = false;
        foreach (Component component in receiver.ComponentList.ToArray())
        {
            if (Lookup(component.GetType(), method, argument) is not { } found) continue;
            heard = true;
            try
            {
                found.Invoke(component, BindingFlags.DoNotWrapExceptions, null, found.GetParameters().Length == 0 ? [] : [argument], null);
            }
            catch (Exception exception)
            {
                Log.Exception(exception, component);
            }
        }

        return heard;
    }

    private static MethodInfo? Lookup(Type type, string name, object? argument)
    {
        if (type == typeof(Component)) return null;
        MethodInfo[] named = [.. type.GetMethods(Declared).Where(method => method.Name == name)];
        return named.FirstOrDefault(method => method.GetParameters() is [var only] && only.ParameterType.IsInstanceOfType(argument))
            ?? named.FirstOrDefault(method => method.GetParameters() is [])
            ?? Lookup(type.BaseType!, name, argument);
    }
}
