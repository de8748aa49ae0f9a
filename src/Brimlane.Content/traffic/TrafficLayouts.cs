namespace Brimlane.Content;

/// <summary>The traffic layouts "Mission/Map104_1" and so on: every kind of traffic on every road piece.</summary>
public static class TrafficLayouts
{
    // Each side is listed nearest first. Target cars drive on the right, where they never come the other way: stages
    // mark 1 to 3 in medium traffic and 4, 6, 8 and 9 in dense. Stage 7 marks a car 2 in its third piece, which has
    // to start near to still be on the road when the bike has got up to speed.
    static readonly Dictionary<int, Traffic> Kinds = new()
    {
        [9] = new(Right: [], Left: []),
        [0] = new(Right: [1, 2], Left: [3]),
        [1] = new(Right: [2, 1, 3], Left: [4, 5, 6]),
        [2] = new(Right: [4, 6, 8, 9], Left: [1, 2, 3, 5]),
        [10] = new(Right: [1, 2], Left: [3, 4], Police: [2]),
        [20] = new(Right: [1, 2, 3], Left: [4, 5], Police: [1, 5]),
    };

    public static void Register()
    {
        foreach (var (place, map) in RoadLine.MapNames.Index())
        {
            foreach (var (number, traffic) in Kinds)
            {
                var name = $"{map}_{number}";
                ResourceStore.RegisterTemplate($"Mission/{name}", () =>
                {
                    var layout = new SceneObject(name);
                    new TrafficPlan(RoadLine.Of(map), place, number).Lay(traffic, layout.Add<PrefabCarsTemplateData>());
                    return layout;
                });
            }
        }
    }
}

/// <summary>The indexes of the cars on each side of the road, and which of them are police.</summary>
sealed record Traffic(int[] Right, int[] Left, int[]? Police = null);
