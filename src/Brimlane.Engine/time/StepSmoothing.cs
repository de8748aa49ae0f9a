namespace Brimlane.Engine;

/// <summary>
/// Shows bodies that move in physics steps where they are between two steps, by holding back the part of the last
/// step's move that is not due yet. Only moves made in a step count, so a body put somewhere else does not streak.
/// </summary>
static class StepSmoothing
{
    static readonly List<Body> Bodies = [];

    public static void Add(Transform transform)
    {
        if (!Bodies.Exists(body => body.Transform == transform))
        {
            Bodies.Add(new Body(transform));
        }
    }

    public static void BeforeStep()
    {
        Bodies.RemoveAll(static body => !body.Transform.IsPresent());
        foreach (var body in Bodies)
        {
            body.Stepped = body.Transform.ExactLocalPosition;
        }
    }

    public static void AfterStep()
    {
        foreach (var body in Bodies)
        {
            var hasStepped = body.Stepped is not null && body.Transform.Object.IsActive;
            body.LastMove = hasStepped ? body.Transform.ExactLocalPosition - body.Stepped!.Value : Vector3.Zero;
        }
    }

    public static void Apply(float stepFraction)
    {
        foreach (var body in Bodies)
        {
            body.Stepped = body.Transform.ExactLocalPosition;
            body.Shown = body.Stepped.Value - body.LastMove * (1 - stepFraction);
            body.Transform.ExactLocalPosition = body.Shown.Value;
        }
    }

    public static void Restore()
    {
        foreach (var body in Bodies)
        {
            // A late step that placed the body has the last word.
            if (body.Transform.ExactLocalPosition == body.Shown)
            {
                body.Transform.ExactLocalPosition = body.Stepped!.Value;
            }
        }
    }

    sealed class Body(Transform transform)
    {
        public Transform Transform => transform;
        public Point3? Stepped { get; set; }
        public Point3? Shown { get; set; }
        public Vector3 LastMove { get; set; }
    }
}
