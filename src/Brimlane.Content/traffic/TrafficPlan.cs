namespace Brimlane.Content;

/// <summary>
/// Places one layout's cars. They lean away from one of the three lane lines, which leaves a corridor along it and
/// blocks the line next to it. The open line changes from place to place, so no line is safe for long.
/// </summary>
sealed class TrafficPlan(RoadLine road, int place, int layout)
{
    const float LeastLean = 0.45f;
    const float MostLean = 0.65f;

    /// <summary>A truck fills its lane and can hardly lean.</summary>
    const float TruckLean = 0.3f;

    /// <summary>
    /// A race may start on this piece, on the centre line, with the left side coming the other way. Nothing that
    /// near leans over the line.
    /// </summary>
    const float StartingRun = 110;

    // A car drives off the end of the newest piece if it gets there before the next is built, so none starts late.
    static readonly (float From, float To) RightStretch = (12, 128);
    static readonly (float From, float To) LeftStretch = (24, 176);

    /// <summary>The models that have an icon, so that they can be target cars.</summary>
    static readonly string[] TargetModels = ["Offroader", "SUV", "Pickup", "Sedan"];
    static readonly string[] OtherModels = ["Taxi", "SUV1", "SUV2", "Truck", "Taxi", "SUV1", "SUV2", "Sedan"];

    readonly RandomSource random = new(place * 100 + layout);

    /// <summary>Metres right of the centre line.</summary>
    float OpenLine => (place % 3 - 1) * RoadLine.LaneWidth;

    public void Lay(Traffic traffic, PrefabCarsTemplateData layout)
    {
        LaySide(traffic.Right, side: 1, RightStretch, TargetModels);
        LaySide(traffic.Left, side: -1, LeftStretch, OtherModels);

        void LaySide(int[] indexes, int side, (float From, float To) stretch, string[] models)
        {
            var firstLane = random.Range(0, 2);
            var firstModel = random.Range(0, models.Length);
            foreach (var (slot, index) in indexes.Index())
            {
                var isPolice = traffic.Police?.Contains(index) == true;
                var model = isPolice ? "Police" : models[(firstModel + slot) % models.Length];
                var along = float.Lerp(stretch.From, stretch.To, (slot + random.Range(0.2f, 0.8f)) / indexes.Length);
                var laneMiddle = side * ((firstLane + slot) % 2 + 0.5f) * RoadLine.LaneWidth;
                layout.Add(
                    $"{index}_{(side > 0 ? "right" : "left")}_{model}",
                    road.Position(along, laneMiddle + Lean(model, laneMiddle, along)),
                    Vector3.Up * road.Heading(along));
            }
        }
    }

    float Lean(string model, float laneMiddle, float along)
    {
        var metres = model == "Truck" ? TruckLean : random.Range(LeastLean, MostLean);
        var lean = MathF.Sign(laneMiddle - OpenLine) * metres;
        var threatensStart = laneMiddle < 0 && lean > 0 && along < StartingRun;
        return threatensStart ? 0 : lean;
    }
}
