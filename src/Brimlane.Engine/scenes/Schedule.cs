/*
 * Gives each step a list of the behaviours whose type overrides its method. A behaviour enlisted
 * before it has started waits in a queue instead, which the frame loop empties before the physics
 * steps and again before the late ones. The loop runs the physics list once per due step, the
 * others once a frame.
 */
using System.Reflection;

namespace Brimlane.Engine;

/// <summary>Which live behaviours get which step, in the order in which they came to life.</summary>
static class Schedule
{
    public static readonly StepList PhysicsSteps = new(Hook.PhysicsStep, "PhysicsUpdate");
    public static readonly StepList FrameSteps = new(Hook.FrameStep, "Update");
    public static readonly StepList LateSteps = new(Hook.LateStep, "LateUpdate");

    static readonly Queue<Behaviour> Newcomers = [];
    static readonly Dictionary<Type, StepList[]> ListsByType = [];

    public static void Enlist(Behaviour behaviour)
    {
        if (!behaviour.HasStarted)
        {
            Newcomers.Enqueue(behaviour);
            return;
        }

        foreach (var list in ListsOf(behaviour.GetType()))
        {
            list.Add(behaviour);
        }
    }

    public static void Dismiss(Behaviour behaviour)
    {
        foreach (var list in ListsOf(behaviour.GetType()))
        {
            list.Remove(behaviour);
        }
    }

    public static void RunFirstFrames()
    {
        // Reads until the queue is empty, so a newcomer queued by another's Start is started in
        // this same call.
        while (Newcomers.TryDequeue(out var behaviour))
        {
            behaviour.Start();
        }
    }

    static StepList[] ListsOf(Type type) =>
        ListsByType.TryGetValue(type, out var lists) ? lists : ListsByType[type] = FindLists(type);

    static StepList[] FindLists(Type type) =>
        Array.FindAll([PhysicsSteps, FrameSteps, LateSteps], list => list.IsOverriddenBy(type));
}

/// <summary>The behaviours that override one step. They may come and go while the list is being run.</summary>
sealed class StepList(Hook hook, string methodName)
{
    readonly List<Behaviour?> members = [];

    /// <summary>
    /// Reflection finds the most derived version, so Behaviour as its declaring type means no
    /// override.
    /// </summary>
    public bool IsOverriddenBy(Type type) =>
        type.GetMethod(methodName, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)?.DeclaringType
        != typeof(Behaviour);

    public void Add(Behaviour behaviour) => members.Add(behaviour);

    public void Remove(Behaviour behaviour)
    {
        var index = members.LastIndexOf(behaviour);
        if (index >= 0)
        {
            // Emptying the slot keeps the later indices, so a Run in progress skips nobody.
            members[index] = null;
        }
    }

    public void Run()
    {
        members.RemoveAll(static member => member is null);
        // The count is taken beforehand, so members added meanwhile wait for the next Run.
        for (int i = 0, count = members.Count; i < count; i++)
        {
            members[i]?.Call(hook);
        }
    }
}
