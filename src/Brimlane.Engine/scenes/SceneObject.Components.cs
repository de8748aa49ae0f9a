/*
 * Holds an object's components and finds them by type, here, upwards or downwards. Add ties a
 * component to its object and brings a behaviour to life, and the searches return matches in the
 * order of adding, parents before children. SendMessage reaches behaviours by method name through
 * reflection.
 */
using System.Reflection;

namespace Brimlane.Engine;

public sealed partial class SceneObject
{
    readonly List<Component> components = [];

    public IReadOnlyList<Component> Components => components;

    public T Add<T>() where T : Component, new() => Add(new T());

    public Component Add(Type type) => Add((Component)Activator.CreateInstance(type)!);

    /// <summary>On an active object a behaviour wakes before this returns.</summary>
    public T Add<T>(T component) where T : Component
    {
        // Set before waking, since Wake and Refresh both read the object's activity.
        component.Object = this;
        components.Add(component);
        if (component is Behaviour behaviour)
        {
            // Wake must come first: Refresh enables only a behaviour that is awake. On an inert or
            // inactive object both do nothing, and waking is left to the later activation.
            behaviour.Wake();
            behaviour.Refresh();
        }

        return component;
    }

    /// <summary>
    /// T may be an interface or base class; the first component added that fits wins.
    /// </summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
            {
                return match;
            }
        }

        return null;
    }

    public T GetOrAdd<T>() where T : Component, new() => Get<T>() ?? Add<T>();

    /// <summary>Looks at this object first, then upwards.</summary>
    public T? GetInParent<T>() where T : class => Get<T>() ?? Transform.Parent?.Object.GetInParent<T>();

    /// <summary>Looks at this object first, then downwards.</summary>
    public T? GetInChildren<T>(bool includeInactive = false) where T : class =>
        GetAllInChildren<T>(includeInactive).FirstOrDefault();

    /// <summary>
    /// Without inactive ones, a child switched off is skipped with all below it, but this object is
    /// searched even when it is off itself.
    /// </summary>
    public T[] GetAllInChildren<T>(bool includeInactive = false) where T : class =>
        [.. SelfAndDescendants(includeInactive).SelectMany(found => found.components).OfType<T>()];

    /// <summary>Calls the method of that name, with the argument if it takes one, on each behaviour here.</summary>
    /// <returns>Whether any behaviour has such a method.</returns>
    public bool SendMessage(string methodName, object? argument = null)
    {
        var isHeard = false;
        // An array, so that a called method may add or remove components.
        foreach (var behaviour in components.OfType<Behaviour>().ToArray())
        {
            if (FindReceiver(behaviour.GetType(), methodName) is { } method)
            {
                isHeard = true;
                object?[] arguments = method.GetParameters().Length == 0 ? [] : [argument];
                // Unwrapped, a failure reaches the guard as the method's own exception and not as
                // a TargetInvocationException.
                Log.Guard(() => method.Invoke(behaviour, BindingFlags.DoNotWrapExceptions, null, arguments, null));
            }
        }

        return isHeard;
    }

    /// <summary>
    /// Only shortens the list; Destruction dismantles the component beforehand.
    /// </summary>
    internal void Remove(Component component) => components.Remove(component);

    /// <summary>
    /// Finds non-public methods too, but not private ones declared in a base class. Overloads with
    /// two or more parameters are passed over.
    /// </summary>
    static MethodInfo? FindReceiver(Type type, string name) =>
        type.GetMethods(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
            .FirstOrDefault(method => method.Name == name && method.GetParameters().Length <= 1);
}
