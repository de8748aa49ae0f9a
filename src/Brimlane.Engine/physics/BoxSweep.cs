namespace Brimlane.Engine;

/// <summary>Finds when two boxes overlap while each moves in a straight line through one physics step.</summary>
static class BoxSweep
{
    const float Parallel = 1e-6f;

    /// <summary>The overlap as shares of the step, from 0 to 1.</summary>
    public static bool Overlap(BoxCollider a, BoxCollider b, out Interval during)
    {
        during = new Interval(0, 1);
        var start = b.StepStart - a.StepStart;
        var travel = b.Origin - a.Origin - start;
        if (start.Length() > travel.Length() + a.Half.Length() + b.Half.Length())
        {
            return false;
        }

        // Two boxes are apart exactly when their shadows are apart on a face's normal or across a pair of edges.
        for (var i = 0; i < 3; i++)
        {
            if (!Meet(a.Axes[i], ref during) || !Meet(b.Axes[i], ref during))
            {
                return false;
            }

            for (var j = 0; j < 3; j++)
            {
                if (!Meet(Vector3.Cross(a.Axes[i], b.Axes[j]), ref during))
                {
                    return false;
                }
            }
        }

        return true;

        bool Meet(Vector3 axis, ref Interval shared) => axis.LengthSquared() < Parallel
            || shared.Narrow(Vector3.Dot(start, axis), Vector3.Dot(travel, axis), Shadow(a, axis) + Shadow(b, axis));
    }

    static float Shadow(BoxCollider box, Vector3 axis) =>
        Vector3.Dot(Vector3.Abs(box.Axes.ToLocal(axis)), box.Half);
}
