/*
 * Duplicates a node tree in two passes that share one map from each original to its twin.
 * CopyShape first builds all the nodes with newly constructed components, then CopyFields fills
 * those components by reflection. Redirect looks references up in the map, so a field that pointed
 * inside the tree points inside the copy, while one to a node or component outside it stays as it
 * was.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace Ostrana.Platform;

/// <summary>Marks run-time state that a copy of the component starts afresh. Read-only fields are never copied either.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class NotCopiedAttribute : Attribute;

/// <summary>Marks a class whose objects belong to one component and are copied with it. Other objects are shared.</summary>
public interface IOwned;

/// <summary>Copies a tree of nodes with its components' present field values.</summary>
internal sealed class TreeCopier
{
    /// <summary>
    /// Worlds on different threads share this cache, so it has to be concurrent.
    /// </summary>
    private static readonly ConcurrentDictionary<Type, FieldInfo[]> CopiedFields = new();
    private readonly Dictionary<object, object> twins = new(ReferenceEqualityComparer.Instance);
    private readonly List<Component> originals = [];

    public static Node Copy(Node root)
    {
        var copier = new TreeCopier();
        var copy = copier.CopyShape(root);
        // Waits for the whole shape, since a field of the first component may refer to the node
        // that was made last.
        foreach (var original in copier.originals) copier.CopyFields(original, copier.twins[original]);
        return copy;
    }

    private Node CopyShape(Node original)
    {
        var copy = new Node(original.Name)
        {
            Tag = original.Tag,
            Layer = original.Layer,
            Active = original.Active,
            LocalPosition = original.LocalPosition,
            LocalRotation = original.LocalRotation,
            LocalScale = original.LocalScale,
        };
        twins[original] = copy;
        foreach (var component in original.Components)
        {
            // Needs a parameterless constructor, though a private one will do.
            var twin = (Component)Activator.CreateInstance(component.GetType(), nonPublic: true)!;
            twin.Enabled = component.Enabled;
            twins[component] = copy.Add(twin);
            originals.Add(component);
        }

        foreach (var child in original.Children) copy.Adopt(CopyShape(child));
        return copy;
    }

    private object CopyFields(object original, object copy)
    {
        foreach (var field in CopiedFields.GetOrAdd(original.GetType(), FieldsOf)) field.SetValue(copy, Redirect(field.GetValue(original)));
        return copy;
    }

    /// <summary>
    /// The map is asked before the later cases, so an owned object met twice keeps one twin. That
    /// twin is entered before its fields are copied, which ends a cycle leading back to it. Arrays
    /// and lists are not entered: two fields sharing a list get one each. What reaches the last
    /// case, such as a plain dictionary, is shared with the original.
    /// </summary>
    private object? Redirect(object? value) => value switch
    {
        null or string or ValueType => value,
        _ when twins.TryGetValue(value, out var twin) => twin,
        Array array => RedirectItems((Array)array.Clone(), array.GetType().GetElementType()!),
        IList list when list.GetType() is { IsGenericType: true } type && type.GetGenericTypeDefinition() == typeof(List<>) =>
            RedirectItems((IList)Activator.CreateInstance(type, list)!, type.GenericTypeArguments[0]),
        Delegate { HasSingleTarget: true, Target: { } target } call when twins.TryGetValue(target, out var twin) =>
            Delegate.CreateDelegate(call.GetType(), twin, call.Method),
        IOwned => CopyFields(value, twins[value] = Activator.CreateInstance(value.GetType(), nonPublic: true)!),
        _ => value,
    };

    private IList RedirectItems(IList items, Type itemType)
    {
        if (itemType.IsValueType) return items;
        for (var i = 0; i < items.Count; i++) items[i] = Redirect(items[i]);
        return items;
    }

    /// <summary>
    /// Climbs the base types one by one, because reflection on a derived type leaves out the
    /// private fields of its bases.
    /// </summary>
    private static FieldInfo[] FieldsOf(Type type) => type == typeof(Component) || type == typeof(object) ? [] :
    [
        .. type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly)
            .Where(field => (!field.IsInitOnly || HasInitSetter(field)) && !field.IsDefined(typeof(NotCopiedAttribute))),
        .. FieldsOf(type.BaseType!),
    ];

    /// <summary>
    /// An init property has a read-only backing field whose value must still be copied. The name
    /// between the field's angle brackets finds the property; a get-only one cannot be written, so
    /// its field is skipped.
    /// </summary>
    private static bool HasInitSetter(FieldInfo field) =>
        field.Name.StartsWith('<') && field.DeclaringType!.GetProperty(field.Name[1..field.Name.IndexOf('>')]) is { CanWrite: true };
}
