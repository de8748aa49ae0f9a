/// <summary>Clears layer 8, then scatters copies of templates over a square field.</summary>
public class InitDemo_1 : Behaviour
{
    public const int ScatterLayer = 8;

    const float FieldStart = 50;
    const float FieldEnd = 950;

    public Template[] templates = [];
    public int count;
    public float PosY;

    protected override void OnWake()
    {
        // ToList finishes the search before the first Destroy, so the hierarchy is not changed
        // while it is being walked. Inactive objects are cleared too.
        Scenes.RootObjects.SelectMany(root => root.GetAllInChildren<Transform>(includeInactive: true))
            .Where(found => found.Object.Layer == ScatterLayer).ToList()
            .ForEach(found => found.Object.Destroy());

        var random = RandomSource.Game;
        for (var made = 0; made < count; made++)
        {
            var position = new Vector3(random.Range(FieldStart, FieldEnd), PosY, random.Range(FieldStart, FieldEnd));
            // Templates must not be empty when count is above 0, since there would be no element
            // to pick.
            var copy = templates[random.Range(0, templates.Length)].Instantiate().Transform;
            copy.Position = position;
            copy.Rotation = Quaternion.AroundAxis(Vector3.Up, random.Range(0f, 360f));
        }
    }
}

/// <summary>Sets copies of a template on a square grid that starts at its own place.</summary>
public class InitDemo_2 : Behaviour
{
    public Template template = null!;
    public int gridSize;
    public float margin;

    protected override void OnWake()
    {
        var origin = Transform.Position;
        for (var i = 0; i < gridSize; i++)
        {
            for (var j = 0; j < gridSize; j++)
            {
                var copy = template.Instantiate().Transform;
                // Only X and Z follow the origin; the height is 0 whatever the object's own is.
                // With gridSize 3, margin 2 and an origin X of 10, the columns stand at 10, 12 and
                // 14, nine copies in all.
                copy.Position = new Point3(origin.X + margin * i, 0, origin.Z + margin * j);
                copy.Rotation = Quaternion.Identity;
            }
        }
    }
}
