/*
 * Follows a dotted path from a script into the running game by reflection, to read, write or call
 * what it finds there. Of starts from a class name, picks a live component of that class and folds
 * the remaining steps through Member and Item, each of which returns a new Place. A Place carries
 * the value, its declared type and the delegate that can store a new one. A step from a null value
 * gives an empty Place that cannot be written, so a script may poll a path before its object
 * exists, while a wrong class name throws PlaytestFailure.
 */
using System.Collections;
using System.Globalization;
using System.Reflection;

namespace Ostrana.Playtesting;

/// <summary>Somewhere in the running game that a script's path leads to, such as <c>estadoApp.estApp.charEdit4[14]</c>.</summary>
/// <param name="Write">Null where nothing can be written.</param>
internal sealed record Place(Type Type, object? Value, Action<object?>? Write = null)
{
    private const BindingFlags Public = BindingFlags.Public;

    private const BindingFlags AnyMember =
        BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.FlattenHierarchy;

    /// <summary>
    /// Searched by simple name without the namespace, so the first of two classes with one name
    /// wins.
    /// </summary>
    private static readonly Type[] Classes =
        [.. new[] { typeof(SceneNames), typeof(GameScenes), typeof(World) }.SelectMany(type => type.Assembly.GetTypes())];

    public static Place Of(string path)
    {
        // Has no write, so a script can read the scene here but not set it.
        if (path == "scene") return new Place(typeof(string), World.Current.Scenes.ActiveName);
        if (path == "timeScale") return new Place(typeof(float), Time.Scale, value => Time.Scale = (float)value!);

        // A dot before each bracket makes an index a step of its own: a.b[14] becomes a, b and
        // [14].
        var steps = path.Replace("[", ".[", StringComparison.Ordinal).Split('.');
        var start = Array.Find(Classes, type => type.Name == steps[0]) ?? throw new PlaytestFailure($"There is no class {steps[0]}.");
        // With no such component the value is null, yet static members can still be reached
        // through the type.
        var place = new Place(start, World.Current.Scenes.All<Component>(includeInactive: true).Find(start.IsInstanceOfType));
        return steps.Skip(1).Aggregate(place, (from, step) => step is ['[', .. var index, ']'] ? from.Item(index) : from.Member(step));
    }

    public static object? Call(string path, IReadOnlyList<string> arguments)
    {
        var dot = path.LastIndexOf('.');
        if (dot < 0) throw new PlaytestFailure($"{path} names no method.");
        var owner = Of(path[..dot]);
        // Only the number of arguments decides, not their types: M(int a, int b = 2) matches one
        // or two, but neither none nor three.
        var method = Array.Find(owner.ActualType.GetMethods(AnyMember), method => method.Name == path[(dot + 1)..]
            && method.GetParameters() is var taken && arguments.Count <= taken.Length && taken.Skip(arguments.Count).All(rest => rest.IsOptional))
            ?? throw new PlaytestFailure($"There is no method {path} that takes {arguments.Count} arguments.");
        if (owner.Value is null && !method.IsStatic) throw new PlaytestFailure($"{path[..dot]} is null.");
        // Reflection needs a value for every parameter, so those left out get their declared
        // defaults.
        var values = method.GetParameters().Select((taken, i) => i < arguments.Count ? Values.Parse(arguments[i], taken.ParameterType) : taken.DefaultValue);
        // DoNotWrapExceptions lets the method's own exception out instead of a
        // TargetInvocationException around it.
        return method.Invoke(owner.Value, BindingFlags.DoNotWrapExceptions, binder: null, [.. values], CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// The runtime type, so that a subclass's members are found behind a field declared as its
    /// base.
    /// </summary>
    private Type ActualType => Value?.GetType() ?? Type;

    /// <summary>
    /// A destroyed node or component reads as null, but its slot keeps its write and can be filled
    /// again.
    /// </summary>
    private static Place Present(Type type, object? value, Action<object?>? write) =>
        new(type, value is Node { IsDestroyed: true } or Component { IsDestroyed: true } ? null : value, write);

    private Place Item(string index)
    {
        var at = int.Parse(index, CultureInfo.InvariantCulture);
        // An int[] gives int, a List<string> gives string, and an untyped list gives object.
        var type = ActualType.GetElementType() ?? ActualType.GenericTypeArguments.FirstOrDefault() ?? typeof(object);
        if (Value is null) return new Place(type, null);
        if (Value is not IList list) throw new PlaytestFailure($"A {ActualType.Name} is not a list.");
        // An index out of range is absent rather than an error, so a script can wait for a list to
        // grow.
        return at >= 0 && at < list.Count ? Present(type, list[at], value => list[at] = value) : new Place(type, null);
    }

    // A public member comes first, whatever its case: "active" is the property Active, not the field behind it.
    private Place Member(string name) => (Declared(name, Public) ?? Declared(name, Public | BindingFlags.IgnoreCase)
        ?? Declared(name, BindingFlags.NonPublic) ?? Declared(name, BindingFlags.NonPublic | BindingFlags.IgnoreCase)) switch
    {
        FieldInfo field => Reach(field.FieldType, field.IsStatic, field.GetValue, field.SetValue),
        PropertyInfo property => Reach(property.PropertyType, property.GetMethod!.IsStatic,
            owner => property.GetValue(owner, BindingFlags.DoNotWrapExceptions, binder: null, index: null, culture: null),
            property.CanWrite ? property.SetValue : null),
        _ when ActualType.IsAssignableTo(typeof(Component)) => Member(nameof(Component.Node)).Member(name),
        _ when ActualType == typeof(Node) && name == "text" => new Place(typeof(Label), (Value as Node)?.Get<Label>()).Member(name),
        _ when Value is null && Type == typeof(object) => this,
        _ => throw new PlaytestFailure($"{ActualType.Name} has no member {name}."),
    };

    private MemberInfo? Declared(string name, BindingFlags visibility) => ActualType.GetMember(
        name, MemberTypes.Field | MemberTypes.Property, BindingFlags.Instance | BindingFlags.Static | BindingFlags.FlattenHierarchy | visibility).FirstOrDefault();

    private Place Reach(Type type, bool isStatic, Func<object?, object?> read, Action<object?, object?>? write)
    {
        if (Value is null && !isStatic) return new Place(type, null);
        try
        {
            return Present(type, read(Value), write is null ? null : WriteThrough);
        }
        catch (MissingInstanceException)
        {
            // A getter that fails for want of an instance counts as null; other exceptions go on
            // to the caller.
            return new Place(type, null);
        }

        // A struct was read as a copy, which has to be put back.
        void WriteThrough(object? value)
        {
            write(Value, value);
            // For a.position.X the write changes X in the boxed copy, then position's own write
            // stores that box in a; nested structs pass the value up the same way.
            if (Value is ValueType) Write?.Invoke(Value);
        }
    }
}
