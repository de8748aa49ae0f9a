namespace Brimlane.Engine;

/// <summary>The delayed and repeating calls of behaviours. Each is made at most once in a frame.</summary>
static class TimedCalls
{
    static readonly List<Entry> Entries = [];

    public static void Add(Behaviour owner, Action call, float delay, float? period) =>
        Entries.Add(new Entry(owner, call, period) { Due = Clock.ExactTime + delay });

    public static void Cancel(Behaviour owner, Action? call)
    {
        foreach (var entry in Entries)
        {
            entry.IsOver |= entry.Owner == owner && (call is null || entry.Call == call);
        }
    }

    public static void RunDue()
    {
        for (int i = 0, count = Entries.Count; i < count; i++)
        {
            var entry = Entries[i];
            entry.IsOver |= !entry.Owner.IsPresent();
            if (!entry.IsOver && Clock.HasReached(entry.Due))
            {
                entry.IsOver = entry.Period is null;
                entry.Due += entry.Period ?? 0;
                if (Clock.HasReached(entry.Due))
                {
                    // The frame was longer than the period: the missed calls are dropped, not made up for.
                    entry.Due = Clock.ExactTime + (entry.Period ?? 0);
                }

                Log.Guard(entry.Call);
            }
        }

        Entries.RemoveAll(static entry => entry.IsOver);
    }

    sealed record Entry(Behaviour Owner, Action Call, float? Period)
    {
        public double Due { get; set; }
        public bool IsOver { get; set; }
    }
}
