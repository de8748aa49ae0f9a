namespace Brimlane.Engine;

/// <summary>
/// Reports bodies entering, staying in and leaving triggers after each physics step. Movement within the step is
/// swept, so a body that crosses a trigger whole reports all three; a jump between steps touches nothing on its way.
/// </summary>
static class Triggers
{
    public static readonly List<RigidBody> Bodies = [];

    static readonly List<BoxCollider> triggers = [];
    static readonly List<Pair> touching = [];
    static readonly List<(Pair Pair, TriggerPhase Phase, Vector3 Offset)> reports = [];

    // Those that were there when the step began; one that appears during a step has no path to sweep yet.
    static readonly List<BoxCollider> sweptTriggers = [];
    static readonly List<BoxCollider> sweptBodies = [];

    public static void Track(BoxCollider box, bool isTrigger)
    {
        triggers.Remove(box);
        if (isTrigger)
        {
            triggers.Add(box);
        }
    }

    /// <summary>Drops a collider's contacts without reporting that they ended.</summary>
    public static void Forget(BoxCollider box)
    {
        sweptTriggers.Remove(box);
        sweptBodies.Remove(box);
        for (var i = touching.Count - 1; i >= 0; i--)
        {
            if (touching[i].Trigger == box || touching[i].Body == box)
            {
                touching.RemoveAt(i);
            }
        }
    }

    public static void BeginStep()
    {
        sweptTriggers.Clear();
        sweptBodies.Clear();
        foreach (var trigger in triggers)
        {
            NoteStart(trigger, sweptTriggers);
        }

        foreach (var body in Bodies)
        {
            if (body.Get<BoxCollider>() is { IsLive: true } box)
            {
                NoteStart(box, sweptBodies);
            }
        }
    }

    public static void EndStep()
    {
        reports.Clear();
        foreach (var body in sweptBodies)
        {
            body.CatchUp();
            foreach (var trigger in sweptTriggers)
            {
                trigger.CatchUp();
                Examine(new Pair(trigger, body));
            }
        }

        foreach (var (pair, phase, offset) in reports)
        {
            // An earlier report may have taken either side away.
            if (pair.Trigger.IsLive && pair.Body.IsLive)
            {
                Tell(pair.Trigger.Object, phase, new TriggerContact(pair.Body, offset));
                Tell(pair.Body.Object, phase, new TriggerContact(pair.Trigger, -offset));
            }
        }
    }

    static void Tell(SceneObject listener, TriggerPhase phase, TriggerContact contact)
    {
        for (var i = 0; i < listener.Components.Count; i++)
        {
            if (listener.Components[i] is Behaviour { IsLive: true } behaviour)
            {
                behaviour.ReportTrigger(phase, contact);
            }
        }
    }

    static void NoteStart(BoxCollider box, List<BoxCollider> swept)
    {
        box.CatchUp();
        box.StepStart = box.Origin;
        swept.Add(box);
    }

    static void Examine(Pair pair)
    {
        var (trigger, body) = pair;
        Interval during = default;
        var met = trigger != body && BoxSweep.Overlap(trigger, body, out during);
        var endOffset = body.Origin - trigger.Origin;
        if (met)
        {
            var offset = Vector3.Lerp(body.StepStart - trigger.StepStart, endOffset, during.From);
            if (!touching.Contains(pair))
            {
                touching.Add(pair);
                reports.Add((pair, TriggerPhase.Enter, offset));
            }

            reports.Add((pair, TriggerPhase.Stay, offset));
        }

        if ((!met || during.To < 1) && touching.Remove(pair))
        {
            reports.Add((pair, TriggerPhase.Exit, endOffset));
        }
    }

    readonly record struct Pair(BoxCollider Trigger, BoxCollider Body);
}
