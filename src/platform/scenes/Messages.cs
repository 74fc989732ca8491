using System.Collections.Concurrent;
using System.Reflection;
using Emberwing.Platform.Logging;

namespace Emberwing.Platform.Scenes;

/// <summary>Calls the public methods of an object's behaviours by name. An inactive object hears nothing.</summary>
public static class Messages
{
    private static readonly ConcurrentDictionary<(Type, string, int), MethodInfo?> Methods = [];

    /// <returns>Whether any behaviour had such a method.</returns>
    public static bool Send(this SceneObject receiver, string message, params object?[] arguments)
    {
        if (!receiver.IsActive)
            return false;

        bool heard = false;
        foreach (Behaviour behaviour in receiver.Behaviours)
        {
            if (Methods.GetOrAdd((behaviour.GetType(), message, arguments.Length), Lookup) is not { } method)
                continue;

            heard = true;
            try
            {
                method.Invoke(behaviour, BindingFlags.DoNotWrapExceptions, null, arguments, null);
            }
            catch (Exception exception)
            {
                Log.Fault(behaviour, exception);
            }
        }

        return heard;
    }

    /// <summary>Like <see cref="Send"/>, but a message that nobody hears is an error.</summary>
    public static void SendRequired(this SceneObject receiver, string message)
    {
        if (!receiver.Send(message))
            Log.Error($"{receiver.Name} has no receiver for the message \"{message}\".");
    }

    private static MethodInfo? Lookup((Type Type, string Name, int Arity) key) =>
        key.Type.GetMethods().FirstOrDefault(method => method.Name == key.Name && method.GetParameters().Length == key.Arity);
}
