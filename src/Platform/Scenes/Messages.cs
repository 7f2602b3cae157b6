/*
 * Calls a method by name on each component of an object, finding it by reflection and keeping the
 * result, hit or miss, per receiver type, name and argument type.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace CoinFrenzil.Platform.Scenes;

/// <summary>Delivers a message to the public methods that bear its name.</summary>
internal static class Messages
{
    private static readonly ConcurrentDictionary<(Type Receiver, string Name, Type? Argument), MethodInfo?> Methods = new();

    public static void Deliver(SceneObject target, string name, object? argument)
    {
        var heard = false;
        foreach (var component in target.Components.ToArray())
        {
            // The argument's runtime type takes part in the lookup; a null argument looks for a
            // method without parameters.
            var method = Methods.GetOrAdd((component.GetType(), name, argument?.GetType()), Resolve);
            if (component.IsDestroyed || method is null)
                continue;

            heard = true;
            // Unwrapped, an exception reaches the log in Component.Call as the receiver threw it,
            // not inside a TargetInvocationException.
            component.Call(receiver =>
                method.Invoke(receiver, BindingFlags.DoNotWrapExceptions, null, argument is null ? [] : [argument], null));
        }

        if (!heard && !target.IsDestroyed)
            Log.Error($"Nothing on {target.Path} answers to the message {name}");
    }

    private static MethodInfo? Resolve((Type Receiver, string Name, Type? Argument) key) =>
        key.Receiver.GetMethod(key.Name, BindingFlags.Instance | BindingFlags.Public, key.Argument is null ? [] : [key.Argument]);
}
