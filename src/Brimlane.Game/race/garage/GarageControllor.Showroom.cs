public partial class GarageControllor
{
    const string LowEndBike = "Motor";
    const string RearLamp = "chedeng_hou";

    /// <summary>The show bike that stands in the garage.</summary>
    public SceneObject? curMotor;

    public Transform? target;

    /// <summary>
    /// Null on a low-end device, which leaves the four boards null too, and PersonalInfoFresh then
    /// writes nothing.
    /// </summary>
    SceneObject? scene;
    Transform? spawn;
    Transform? effectTsf;
    Text3D? ownMotoNum;
    Text3D? passedMission;
    Text3D? highScore;
    Text3D? totalBikePrice;

    /// <summary>Puts the selected bike on show, in its saved paint.</summary>
    public void LoadMotor()
    {
        // The previous bike goes back to the pool first, so two never stand on the spot together.
        if (curMotor.IsPresent())
        {
            ObjectPoolProvider.Instance.DestroyEx(curMotor);
        }

        // A low-end device shows the same model whichever bike is selected.
        curMotor = Spawn(ShowBikePath(IsLowEnd ? LowEndBike : MotorParse.Singleton.curMotor.id), spawn);
        foreach (var flare in curMotor?.GetAllInChildren<LensFlare>() ?? [])
        {
            // With the default angles, a reversed flare shines at camera yaw 0 and is dark at 180,
            // and the others do the opposite. So the rear lamp and the remaining lamps light up
            // from opposite sides.
            MonoUtility.AddComponent<LensFlareManager>(flare.Object).isReserve |= flare.Name == RearLamp;
        }

        ColorPage.InitPaintMaterals(curMotor);
    }

    public void ShowUpgradeEffect() => Spawn(UpgradeEffectPath, effectTsf);

    /// <summary>Rewrites the four boards on the garage's wall.</summary>
    public void PersonalInfoFresh()
    {
        var bikes = MotorParse.Singleton;
        var stages = MissionParse.Singleton;
        ownMotoNum?.Text = $"{bikes.ownMotoNum}/{bikes.motorInfo.Count}";
        passedMission?.Text = $"{Data.userMissionLevelMax}/{stages.mMissionParseInfo.Count}";
        highScore?.Text = $"{stages.GetMostHighScoce()}";
        totalBikePrice?.Text = $"{bikes.allCashMotoPrice}";
    }

    static SceneObject? Spawn(string path, Transform? place)
    {
        var spawned = ObjectPoolProvider.Instance.CreateEx(path);
        // The parent is set before the pose, because local values are relative to it.
        spawned?.Transform.SetParent(place);
        spawned?.Transform.LocalPosition = Vector3.Zero;
        spawned?.Transform.LocalRotation = Quaternion.Identity;
        return spawned;
    }

    static void MotoCheck()
    {
        if (!MotorParse.Singleton.curMotor.got)
        {
            // Falls back to the last owned bike in the list: with 0, 1 and 3 owned and 4 selected,
            // it picks 3. If none is owned, FindLastIndex gives -1 and Max turns that into 0.
            Data.userMotoIndex = Math.Max(0, MotorParse.Singleton.motorInfo.FindLastIndex(bike => bike.got));
        }
    }

    void FindStand()
    {
        // An active object named Motor must be in the scene; without it this throws.
        var stand = SceneObject.FindActive("Motor")!.Transform;
        effectTsf = stand.Find("EffectSpawn");
        spawn = stand.Find("Spawn");
        target = stand.Find("Target");
    }

    void LoadCheKu()
    {
        if (IsLowEnd)
        {
            return;
        }

        // Replaces the engine's whole set with a single lightmap at index 0, so nothing of an
        // earlier set remains.
        Atmosphere.Lightmaps = [new(ResourcesManager.Singleton.LoadImmediate<Texture>(LightmapPath))];
        scene = ObjectPoolProvider.Instance.CreateEx(GaragePath);
        if (scene is not null)
        {
            StaticBatching.Combine(scene);
        }
    }

    void PersonalInfoInit()
    {
        // Must follow LoadCheKu, as the boards are looked up inside the scene it creates.
        ownMotoNum = Board("che");
        passedMission = Board("renwu");
        highScore = Board("deifen");
        totalBikePrice = Board("zongjia");
    }

    Text3D? Board(string name) => scene?.Find($"GameObject/zhanban001/{name}")?.Get<Text3D>();
}
