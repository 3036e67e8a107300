/*
 * Names what a track drives by path, component type and member, and turns that name into a live
 * object and quick access to the member. Target.Find gives the owner in one tree, or null;
 * Accessor.For gives delegates that take such an owner as an argument, so one compiled pair serves
 * many trees. The pairs stay in a static cache, a separate one for each T.
 */
using System.Collections.Concurrent;
using System.Reflection;
using System.Reflection.Emit;

namespace Ostrana.Platform;

/// <summary>
/// BlendChannel treats an aspect it does not name as Colour, so another blended aspect needs a case
/// in both of its switches.
/// </summary>
internal enum Aspect
{
    Position,
    Rotation,
    Scale,
    Number,
    Colour,
    Setting,
    Active,
    Enabled,
}

/// <summary>The thing that a track drives, named so that it can be found in any tree.</summary>
internal readonly record struct Target(string Path, Aspect Aspect, Type? Component = null, string? Member = null)
{
    /// <summary>The node or component in that tree.</summary>
    public object? Find(Node root)
    {
        var node = root.Find(Path);
        if (node is null || Component is null) return node;
        // A member that the type lacks gives null, just as a missing node or component does;
        // Accessor.For would throw on it instead.
        return Member is not null && Members.Find(Component, Member) is null ? null : node.Components.FirstOrDefault(Component.IsInstanceOfType);
    }

    public override string ToString() => Component is null ? $"\"{Path}\"" : $"{Component.Name}{(Member is null ? "" : ".")}{Member} on \"{Path}\"";
}

/// <summary>Reads and writes a public field or property by name, without boxing.</summary>
internal sealed record Accessor<T>(Func<object, T> Get, Action<object, T> Set)
{
    private static readonly ConcurrentDictionary<MemberInfo, Accessor<T>> Known = new();

    public static Accessor<T> For(Target target) => Known.GetOrAdd(Members.Find(target.Component!, target.Member!)!, Compile);

    private static Accessor<T> Compile(MemberInfo member)
    {
        var getter = new DynamicMethod($"get {member.Name}", typeof(T), [typeof(object)], restrictedSkipVisibility: true);
        var setter = new DynamicMethod($"set {member.Name}", null, [typeof(object), typeof(T)], restrictedSkipVisibility: true);
        // Both directions are compiled together, so a property needs a getter and a setter even if
        // it is only read.
        Emit(getter.GetILGenerator(), member, writes: false);
        Emit(setter.GetILGenerator(), member, writes: true);
        return new Accessor<T>(getter.CreateDelegate<Func<object, T>>(), setter.CreateDelegate<Action<object, T>>());
    }

    private static void Emit(ILGenerator code, MemberInfo member, bool writes)
    {
        var (field, property) = (member as FieldInfo, member as PropertyInfo);
        var type = field?.FieldType ?? property!.PropertyType;
        var boxed = typeof(T) == typeof(object);
        // No conversion is emitted, so types must match exactly: an accessor of float refuses an
        // int member. Only T as object takes other types, and then values are boxed.
        if (!boxed && type != typeof(T)) throw new InvalidOperationException($"{member.Name} is not a {typeof(T).Name}.");

        code.Emit(OpCodes.Ldarg_0);
        code.Emit(OpCodes.Castclass, member.DeclaringType!);
        if (writes) code.Emit(OpCodes.Ldarg_1);
        // Unbox_Any also casts reference types, so writing needs no check for value types as
        // reading does.
        if (writes && boxed) code.Emit(OpCodes.Unbox_Any, type);
        if (field is not null) code.Emit(writes ? OpCodes.Stfld : OpCodes.Ldfld, field);
        else code.Emit(OpCodes.Callvirt, writes ? property!.SetMethod! : property!.GetMethod!);
        if (!writes && boxed && type.IsValueType) code.Emit(OpCodes.Box, type);
        code.Emit(OpCodes.Ret);
    }
}

internal static class Members
{
    /// <summary>
    /// Inherited public members count too, and a field is preferred to a property.
    /// </summary>
    public static MemberInfo? Find(Type type, string name) => (MemberInfo?)type.GetField(name) ?? type.GetProperty(name);
}
