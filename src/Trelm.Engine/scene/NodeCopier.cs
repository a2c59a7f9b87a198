/*
 * Duplicates a node tree in two passes. CopyTree makes the nodes and blank components and records
 * each model with its copy; CopyFields then fills the blanks through Rebind, which looks
 * references up in that record. The record must be complete first, since a component may point at
 * one made later. Node.Copy runs both passes inside World.Build, so the new nodes stay inactive
 * until the fields are set.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace Trelm.Engine;

/// <summary>
/// Copies a subtree. Each component is made anew and given its model's fields: references into the subtree are rebound
/// (also inside arrays and lists), others are shared. Events, fields marked <see cref="NotCopiedAttribute"/> and
/// read-only fields other than lists keep their fresh values.
/// </summary>
internal sealed class NodeCopier
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, FieldInfo[]> FieldsByType = new();

    private readonly Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);
    private readonly List<Component> models = [];

    public static Node Copy(Node model, Node? parent)
    {
        var copier = new NodeCopier();
        var root = copier.CopyTree(model, parent);
        copier.models.ForEach(copier.CopyFields);
        return root;
    }

    /// <summary>
    /// Goes up level by level, base fields first, because reflection on a derived type omits the
    /// private fields of its bases. It stops at Component, whose own fields are not copied.
    /// </summary>
    private static FieldInfo[] CopiedFields(Type type) => type == typeof(Component)
        ? []
        :
        [
            .. CopiedFields(type.BaseType!),
            .. type.GetFields(Declared)
                .Where(field => !field.IsDefined(typeof(NotCopiedAttribute)) && type.GetEvent(field.Name, Declared) is null),
        ];

    private Node CopyTree(Node model, Node? parent)
    {
        // Taken before CopySelf, which adds the copy to this same list when a node is copied into
        // itself; the loop below would then copy the copy.
        Node[] children = [.. model.Children];
        var copy = model.CopySelf(parent);
        copies[model] = copy;
        (copy.Tag, copy.Layer) = (model.Tag, model.Layer);
        (copy.LocalRotation, copy.LocalScale) = (model.LocalRotation, model.LocalScale);
        copy.SetActive(model.ActiveSelf);
        foreach (var component in model.Components)
        {
            var blank = (Component)Activator.CreateInstance(component.GetType(), nonPublic: true)!;
            blank.Enabled = component.Enabled;
            copies[component] = copy.Add(blank);
            models.Add(component);
        }
        foreach (var child in children)
            CopyTree(child, copy);
        return copy;
    }

    private void CopyFields(Component model)
    {
        foreach (var field in FieldsByType.GetOrAdd(model.GetType(), CopiedFields))
        {
            var value = field.GetValue(model);
            // A read-only field holding null or, say, a dictionary keeps what the constructor gave
            // it.
            if (!field.IsInitOnly || value is IList or string or ValueType or IMortal)
                field.SetValue(copies[model], Rebind(value));
        }
    }

    private object? Rebind(object? value)
    {
        switch (value)
        {
            case IMortal:
                // A reference out of the subtree has no entry and stays as it is.
                return copies.GetValueOrDefault(value, value);
            case Array { Rank: 1 } array:
                var clone = (Array)array.Clone();
                for (var i = 0; i < array.Length; i++)
                    clone.SetValue(Rebind(array.GetValue(i)), i);
                return clone;
            // The list's type needs a public parameterless constructor; a read-only list falls
            // through and is shared.
            case IList { IsReadOnly: false } list:
                var fresh = (IList)Activator.CreateInstance(list.GetType())!;
                foreach (var item in list)
                    fresh.Add(Rebind(item));
                return fresh;
            default:
                return value;
        }
    }
}
