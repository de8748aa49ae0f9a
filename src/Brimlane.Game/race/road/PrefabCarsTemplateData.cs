/// <summary>The cars of one traffic layout.</summary>
public class PrefabCarsTemplateData : Behaviour
{
    public List<ObstacleCarInfo> obstacleCarInfo = [];

    public void Add(string name, Vector3 position, Vector3 rotation) =>
        obstacleCarInfo.Add(new ObstacleCarInfo(name, position, rotation));

    /// <summary>A car named by index, side and model ("2_left_Truck"), placed relative to its road piece.</summary>
    public record ObstacleCarInfo(string name, Vector3 localPos, Vector3 localRotate);
}
