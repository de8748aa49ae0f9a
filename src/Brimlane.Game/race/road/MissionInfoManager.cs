/// <summary>Builds the endless road: three pieces and their cars live at a time, all taken from the pools.</summary>
public partial class MissionInfoManager : TUSingleton<MissionInfoManager>
{
    public const int mapCount = 3;

    public SceneObject cars = null!;
    public SceneObject maps = null!;
    public SceneObject mapTemplateDatas = null!;

    /// <summary>Pieces built so far in this race.</summary>
    public int curMapIndex;
    public bool isMissionRun;

    /// <summary>The live pieces, oldest first.</summary>
    public List<MapData> mapItems = [];

    static ObjectPoolProvider Pools => ObjectPoolProvider.Instance;

    static bool IsLowEnd => AndroidManager.Instance.IsLowPhone();

    /// <summary>
    /// Wraps round, so the road repeats: with four pieces listed, a curMapIndex of 5 gives piece 1.
    /// An empty list would divide by zero, which is why CreateMapAndCars tests the count before
    /// reading this.
    /// </summary>
    int NextPiece => curMapIndex % missionInfoList.Count;

    /// <summary>
    /// Parse has to have filled missionInfoList first, or the loop builds nothing. With the counter
    /// back at 0, CreateMaps retires no piece during the first three.
    /// </summary>
    public void MissionStart()
    {
        isMissionRun = true;
        curMapIndex = 0;
        CreateMapAndCars(mapCount);
    }

    public void MissionPause(bool state)
    {
        isMissionRun = !state;
        foreach (var car in cars.GetAllInChildren<Car>())
        {
            car.isPlay = isMissionRun;
        }
    }

    public void MissionStop() => MissionPause(true);

    /// <summary>
    /// The order matters: cars are placed relative to the newest piece, so it must be laid first,
    /// and both steps read NextPiece, so the counter moves only after them.
    /// </summary>
    public void CreateMapAndCars(int count)
    {
        for (var i = 0; i < count && missionInfoList.Count > 0; i++)
        {
            CreateMaps(NextPiece);
            CreateCars();
            curMapIndex++;
        }
    }

    /// <summary>
    /// Builds within the call itself, without waiting. MissionCreator calls it with 1 for each
    /// piece passed.
    /// </summary>
    public void CreateMapAndCarsDelay(int count) => CreateMapAndCars(count);

    public void NextMission(int count) => CreateMapAndCars(count);

    /// <summary>
    /// The car is always placed on the newest live piece, so mapIndex must be the one that
    /// CreateMaps has just laid.
    /// </summary>
    public SceneObject CreateOneCar(int mapIndex, int carIndex)
    {
        var info = missionInfoList[mapIndex].carInfo[carIndex];
        var model = MissionParse.Singleton.mCarParameterDic[info.name];
        // A low-end device shows one model for every car, while size and icon still come from the
        // car named in the layout.
        var obj = Pools.CreateEx(IsLowEnd ? "Car/Offroader_low" : $"Car/{model.name}", cars.Transform)!;

        var car = MonoUtility.AddComponent<Car>(obj);
        car.width = model.width * Cells.MetresPerMillimetre;
        car.length = model.length * Cells.MetresPerMillimetre;
        car.isPlay = true;
        car.isTargetCar = info.isTargetcCar;
        car.targetDistance = info.targetDistance;
        car.targetTime = info.targetTime;
        car.iconName = model.icon;

        var isOncoming = info.side == ObstacleCarInfo.Left && RaceWay.Current == RaceWay.TwoWay;
        var angles = info.localRotate + Vector3.Up * (isOncoming ? 180 : 0);
        var piece = mapItems[^1].go.Transform;
        obj.Transform.Position = piece.ToWorld(info.localPos);
        obj.Transform.Rotation = piece.Rotation * Quaternion.Euler(angles);
        return obj;
    }

    protected override void OnWake()
    {
        base.OnWake();
        cars = new SceneObject("Cars");
        maps = new SceneObject("Maps");
        cars.Transform.SetParent(Transform);
        maps.Transform.SetParent(Transform);
        mapTemplateDatas = new SceneObject("MapTemplateDatas");
    }

    void CreateMaps(int mapIndex)
    {
        var joint = mapItems.Count > 0 ? mapItems[^1].go.Transform.Find("connect") : null;
        // From the fourth piece on, the oldest goes back before the new one is taken, which holds
        // the live count at three.
        if (curMapIndex >= mapCount)
        {
            DeleteMap(0);
        }

        var name = missionInfoList[mapIndex].mapInfo.name;
        var piece = Pools.CreateEx(IsLowEnd ? $"Map/{name}_low" : $"Map/{name}", maps.Transform)!;
        piece.Find("Collider/middle")?.SetActive(RaceWay.Current != RaceWay.OneWay);
        MonoUtility.AddComponent<MissionCreator>(piece.Find("connect")!);
        // Each piece takes the position and rotation of the previous one's "connect" object; the
        // first has none and lies at the origin.
        piece.Transform.Position = joint?.Position ?? Vector3.Zero;
        piece.Transform.Rotation = joint?.Rotation ?? Quaternion.Identity;
        piece.Transform.LocalScale = Vector3.One;

        var lightmap = piece.Get<PrefabLightmapData>();
        var index = lightmap?.lightmapIndex ?? 0;
        // Asked before the piece joins mapItems, or it would find itself and its lightmap would
        // never be added. DeleteMap has already run, so a lightmap that only the retired piece
        // used is added again here.
        if (!IsLightmapLive(index))
        {
            lightmap?.Add();
        }

        mapItems.Add(new MapData(piece, index));
    }

    void DeleteMap(int index)
    {
        var oldest = mapItems[index];
        Pools.DestroyEx(oldest.go);
        mapItems.RemoveAt(index);
        // The piece has left the list by now, so this finds only other users of the lightmap; it
        // is deleted when none remain.
        if (!IsLightmapLive(oldest.index))
        {
            oldest.go.Get<PrefabLightmapData>()?.Delete();
        }
    }

    void CreateCars()
    {
        for (var car = 0; car < missionInfoList[NextPiece].carInfo.Count; car++)
        {
            CreateOneCar(NextPiece, car);
        }
    }

    bool IsLightmapLive(int index) => mapItems.Exists(piece => piece.index == index);

    /// <summary>A live piece and the index of its lightmap.</summary>
    public record MapData(SceneObject go, int index);
}
