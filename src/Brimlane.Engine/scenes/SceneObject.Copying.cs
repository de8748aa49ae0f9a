/*
 * Copies a branch in two passes. CopyBranch first builds the objects and components and records
 * each original with its twin; CopyState then carries over public fields and properties, and
 * Translate swaps references through that record. Both run inside Assembling.Inertly, so the
 * copies wake only once their state is in place.
 */
using System.Collections;
using System.Reflection;

namespace Brimlane.Engine;

public sealed partial class SceneObject
{
    /// <summary>
    /// A new root like this object and all below it, named with "(Clone)". Components take over the public state of
    /// their originals, callbacks excepted; references within the branch lead to the copies.
    /// </summary>
    public SceneObject Copy() => Assembling.Inertly(() =>
    {
        // Compares by identity, so that a type with its own equality cannot match the wrong
        // original.
        var twins = new Dictionary<object, object>(ReferenceEqualityComparer.Instance);
        var copy = CopyBranch(twins);
        // Waits for the whole branch, since a component may refer to one in a later child.
        foreach (var (original, twin) in twins)
        {
            if (original is Component and not Engine.Transform)
            {
                CopyState(original, twin, twins);
            }
        }

        // Must come after the state: a component's Name writes through to its object, so CopyState
        // would overwrite the suffix.
        copy.Name = Name + Template.CloneSuffix;
        return copy;
    });

    SceneObject CopyBranch(Dictionary<object, object> twins)
    {
        var copy = new SceneObject(Name) { Layer = Layer, IsStatic = IsStatic, ActiveSelf = ActiveSelf };
        copy.Transform.ExactLocalPosition = Transform.ExactLocalPosition;
        copy.Transform.LocalRotation = Transform.LocalRotation;
        copy.Transform.LocalScale = Transform.LocalScale;
        twins[this] = copy;
        foreach (var component in components)
        {
            // The constructor has already made the Transform, so it is only paired, not added.
            twins[component] = component == Transform ? copy.Transform : copy.Add(component.GetType());
        }

        foreach (var child in Transform.Children)
        {
            // The local values were just copied, so they must stay as they are under the new
            // parent.
            child.Object.CopyBranch(twins).Transform.SetParent(copy.Transform, keepWorld: false);
        }

        return copy;
    }

    static void CopyState(object original, object twin, Dictionary<object, object> twins)
    {
        const BindingFlags Visible = BindingFlags.Instance | BindingFlags.Public;
        foreach (var field in original.GetType().GetFields(Visible))
        {
            if (!IsCallback(field.FieldType))
            {
                field.SetValue(twin, Translate(field.GetValue(original), twins));
            }
        }

        foreach (var property in original.GetType().GetProperties(Visible))
        {
            // Properties without a public setter are left alone, so IsLive, for one, follows from
            // the copy's own waking.
            if (property is { CanRead: true, SetMethod.IsPublic: true } && !IsCallback(property.PropertyType))
            {
                property.SetValue(twin, Translate(property.GetValue(original), twins));
            }
        }
    }

    static bool IsCallback(Type type) => type.IsSubclassOf(typeof(Delegate));

    static object? Translate(object? value, Dictionary<object, object> twins)
    {
        // Writable lists and arrays are duplicated, so that original and copy do not share one.
        // Any other value is swapped for its twin or, lacking one, shared.
        if (value is not IList { IsReadOnly: false } items)
        {
            return value is null ? null : twins.GetValueOrDefault(value, value);
        }

        var copy = (IList)(items is Array array ? array.Clone() : Activator.CreateInstance(items.GetType(), items)!);
        for (var i = 0; i < copy.Count; i++)
        {
            // A list of a child in the branch and an outside asset becomes the child's twin and
            // the same asset; nested lists are copied in turn.
            copy[i] = Translate(copy[i], twins);
        }

        return copy;
    }
}
