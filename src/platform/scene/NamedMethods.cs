/*
 * Finds a method by reflection from a component's type, a name and the argument's runtime type,
 * and calls it through a MethodInvoker. Exists and TryCall both go through Find, which caches its
 * answers, misses included, so later calls with the same key skip the search.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Ostrana.Platform;

/// <summary>Calls a component's method by its name, as notifications and the events of clips do.</summary>
public static class NamedMethods
{
    private static readonly ConcurrentDictionary<(Type Type, string Name, Type? Argument), Method?> Known = new();

    /// <summary>Whether the type has a method of that name that takes such an argument, or none.</summary>
    public static bool Exists(Type type, string name, Type? argument = null) => Find(type, name, argument) is not null;

    internal static bool TryCall(Component target, string name, object? argument)
    {
        if (target.IsDestroyed || Find(target.GetType(), name, argument?.GetType()) is not { } method) return false;
        target.Run(static (self, call) => call.method.Invoke(self, call.argument), (method, argument));
        return true;
    }

    private static Method? Find(Type type, string name, Type? argument) => Known.GetOrAdd((type, name, argument), static key =>
    {
        var named = key.Type.GetMethods(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
            .Where(method => method.Name == key.Name).ToList();
        // A null argument has no type and IsAssignableFrom(null) is false, so it can only reach a
        // method without parameters. An int argument matches a parameter of type int or object,
        // whichever method is listed first.
        if (named.Find(method => method.GetParameters() is [var only] && only.ParameterType.IsAssignableFrom(key.Argument)) is { } taking)
            return new Method(MethodInvoker.Create(taking), TakesArgument: true);
        // When no method takes the argument, it is dropped and a parameterless method of that name
        // is called.
        return named.Find(method => method.GetParameters() is []) is { } bare ? new Method(MethodInvoker.Create(bare), TakesArgument: false) : null;
    });

    private sealed record Method(MethodInvoker Invoker, bool TakesArgument)
    {
        public void Invoke(Component target, object? argument) => _ = TakesArgument ? Invoker.Invoke(target, argument) : Invoker.Invoke(target);
    }
}
