using System.Globalization;

// Reads a stage's scene string, such as "Map102_9,Map104_1/1_300_10", and names what must be preloaded for it.
public partial class MissionInfoManager
{
    /// <summary>A piece is taken from its pool in the step in which the oldest goes back.</summary>
    const int PreloadWindow = mapCount + 1;

    public Dictionary<string, int> carMax = [];
    public Dictionary<string, int> mapMax = [];

    /// <summary>The road to build; a low-end device keeps this one whatever the stage.</summary>
    public string missionStr = "Map100_0,Map100_0,Map100_0,Map100_0";
    public List<MissionInfo> missionInfoList = [];

    public void MissionPreload()
    {
        Parse();
        if (!IsLowEnd)
        {
            PreLoadMaps();
            PreLoadCars();
        }
    }

    public void Parse()
    {
        if (!IsLowEnd)
        {
            missionStr = MissionParse.Singleton.GetCurrentMissionScene();
        }

        missionInfoList = [.. missionStr.Split(',', StringSplitOptions.RemoveEmptyEntries).Select(ParsePiece)];
        carMax = Peaks(missionInfoList.SelectMany(piece => piece.carInfoDic));
        mapMax = Peaks(Enumerable.Range(0, Math.Max(0, missionInfoList.Count - PreloadWindow + 1))
            .SelectMany(first => missionInfoList.GetRange(first, PreloadWindow).CountBy(piece => piece.mapInfo.name)));
    }

    public void PreLoadMaps() => PreLoad("Map", mapMax);

    public void PreLoadCars() => PreLoad("Car", carMax);

    static void PreLoad(string folder, Dictionary<string, int> counts) =>
        Pools.preloadGameobjects.AddRange(
            counts.SelectMany(need => Enumerable.Repeat($"{folder}/{need.Key}", need.Value)));

    static Dictionary<string, int> Peaks(IEnumerable<KeyValuePair<string, int>> counts) =>
        counts.GroupBy(count => count.Key, count => count.Value).ToDictionary(name => name.Key, name => name.Max());

    static ObstacleCarInfo ParseCar(PrefabCarsTemplateData.ObstacleCarInfo placed)
    {
        var car = new ObstacleCarInfo();
        (car.name, car.localPos, car.localRotate) = placed;
        if (placed.name.Split(Cells.Joint) is not [string index, string side, string model])
        {
            Log.Error($"data is error{placed.name}");
            return car;
        }

        if (side is not ("left" or "right"))
        {
            Log.Error($"ZQ: {placed.name} data is wrong!");
        }

        car.index = int.Parse(index, CultureInfo.InvariantCulture);
        car.side = side == "left" ? ObstacleCarInfo.Left : 0;
        car.name = model;
        return car;
    }

    MissionInfo ParsePiece(string text)
    {
        var parts = text.Split('/');
        var layout = Pools.CreateEx($"Mission/{parts[0]}", mapTemplateDatas.Transform)
            ?? throw new InvalidDataException($"There is no traffic layout {parts[0]}.");
        var traffic = layout.Get<PrefabCarsTemplateData>()!.obstacleCarInfo.ConvertAll(ParseCar);
        Pools.DestroyEx(layout);

        if (parts is [_, string markText])
        {
            var mark = Cells.Numbers(markText);
            foreach (var car in traffic.Where(car => car.index == mark[0]))
            {
                (car.isTargetcCar, car.targetDistance, car.targetTime) = (true, mark[1], mark[2]);
            }
        }

        var map = new MapInfo(parts[0].Split(Cells.Joint)[0]);
        return new MissionInfo(map, traffic.CountBy(car => car.name).ToDictionary(), traffic);
    }

    /// <summary>One piece of the road with its cars, and how many there are of each model.</summary>
    public record MissionInfo(MapInfo mapInfo, Dictionary<string, int> carInfoDic, List<ObstacleCarInfo> carInfo);

    /// <summary>Which road piece to lay.</summary>
    public record MapInfo(string name);

    /// <summary>One car to place.</summary>
    public class ObstacleCarInfo
    {
        /// <summary>The <see cref="side"/> on which traffic comes the other way on a two-way road.</summary>
        public const int Left = 1;

        public int index;
        public int side;
        public string name = "";
        public Vector3 localPos;
        public Vector3 localRotate;
        public bool isTargetcCar;
        public float targetDistance;
        public float targetTime;
    }
}
