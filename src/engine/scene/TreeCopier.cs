/*
 * Copying runs in two passes. CopyNodes first builds the whole tree of objects, transforms and
 * constructed components, entering each pair in the shared copies map; only then does CopyFields
 * fill the components. A field that points elsewhere in the tree can therefore be led to its
 * counterpart, whichever was made first. CopyValue decides by the kind that CopyPlan gives a type,
 * and recurses through the helpers for handlers, arrays and collections.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Brickyard.Engine;

/// <summary>Makes one deep copy of an object tree, by the rules given at <see cref="Template"/>.</summary>
internal sealed class TreeCopier
{
    /// <summary>
    /// Keyed by identity, so two equal but separate objects stay two, while one object reached by
    /// two paths is copied once.
    /// </summary>
    private readonly Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);
    private readonly List<(Component Source, Component Copy)> components = [];

    /// <returns>A template without a parent.</returns>
    public static SceneObject Copy(SceneObject source)
    {
        var copier = new TreeCopier();
        SceneObject root = copier.CopyNodes(source, null);
        foreach (var (from, to) in copier.components) copier.CopyFields(from, to);

        // Only now are the anchors in place, and the root has lost its parent's rectangle.
        root.Transform.Rectangle?.Arrange();
        return root;
    }

    private SceneObject CopyNodes(SceneObject source, Transform? parent)
    {
        var copy = new SceneObject(source.Name, isTemplate: true) { Tag = source.Tag, Layer = source.Layer };
        copy.SetActive(source.ActiveSelf);
        Transform from = source.Transform, to = copy.Transform;
        (to.LocalPosition, to.LocalRotation, to.LocalScale) = (from.LocalPosition, from.LocalRotation, from.LocalScale);
        to.Join(parent);
        (copies[source], copies[from]) = (copy, to);

        foreach (Component component in source.ComponentList)
        {
            // The parameterless constructor runs here, even a private one; the planned fields are
            // overwritten in the second pass.
            var fresh = (Component)Activator.CreateInstance(component.GetType(), nonPublic: true)!;
            copy.Attach(fresh);
            copies[component] = fresh;
            components.Add((component, fresh));
        }

        foreach (Transform child in from.ChildList) CopyNodes(child.SceneObject, to);
        return copy;
    }

    /// <summary>
    /// A struct arrives boxed: SetValue changes that box, so the caller must use the returned
    /// object.
    /// </summary>
    private object CopyFields(object source, object copy)
    {
        foreach (FieldInfo field in CopyPlan.For(source.GetType()).Fields) field.SetValue(copy, CopyValue(field.GetValue(source)));
        return copy;
    }

    private object? CopyValue(object? value)
    {
        if (value == null) return null;
        Type type = value.GetType();
        CopyKind kind = CopyPlan.For(type).Kind;
        if (kind == CopyKind.Shared) return value;
        // Looked up before the kind is acted on, so an object met again, as in a cycle, yields its
        // existing copy.
        if (copies.TryGetValue(value, out object? known)) return known;
        // A plain object is created without running a constructor and entered in the map before
        // its fields are filled, so a field leading back to it ends there.
        return kind switch
        {
            CopyKind.Dropped => null,
            CopyKind.Handler => CopyHandler((Delegate)value),
            CopyKind.Array => CopyArray((Array)value),
            CopyKind.Dictionary => CopyDictionary((IDictionary)value),
            CopyKind.Sequence => copies[value] = CopySequence((IEnumerable)value),
            CopyKind.Plain => CopyFields(value, copies[value] = RuntimeHelpers.GetUninitializedObject(type)),
            _ => value,
        };
    }

    private Delegate? CopyHandler(Delegate handlers)
    {
        Delegate? copy = null;
        foreach (Delegate handler in Delegate.EnumerateInvocationList(handlers))
        {
            object? target = CopyValue(handler.Target);
            // A static handler has a null target and is kept as it is, like one whose target is
            // shared. One with a copied target is bound to the copy, and one whose target was
            // dropped is left out; if none remain, the result is null.
            if (target == handler.Target) copy = Delegate.Combine(copy, handler);
            else if (target != null) copy = Delegate.Combine(copy, Delegate.CreateDelegate(handler.GetType(), target, handler.Method));
        }

        return copy;
    }

    private Array CopyArray(Array source)
    {
        var copy = (Array)source.Clone();
        copies[source] = copy;
        // The clone already holds every element, so values without references need no further
        // pass.
        if (source.Rank > 1 || CopyPlan.For(source.GetType().GetElementType()!).HoldsNoReferences) return copy;
        for (int i = 0; i < copy.Length; i++) copy.SetValue(CopyValue(source.GetValue(i)), i);
        return copy;
    }

    // Hashed collections are filled anew, because copied keys hash differently.
    private IDictionary CopyDictionary(IDictionary source)
    {
        var copy = (IDictionary)Activator.CreateInstance(source.GetType())!;
        copies[source] = copy;
        foreach (DictionaryEntry entry in source) copy[CopyValue(entry.Key)!] = CopyValue(entry.Value);
        return copy;
    }

    private object CopySequence(IEnumerable source)
    {
        Type type = source.GetType();
        // The type needs one generic argument and a constructor that accepts a list of it: a
        // HashSet of strings is rebuilt from a List of strings.
        var items = (IList)Activator.CreateInstance(typeof(List<>).MakeGenericType(type.GenericTypeArguments))!;
        foreach (object? item in source) items.Add(CopyValue(item));
        return Activator.CreateInstance(type, items)!;
    }
}
