public partial class GarageControllor
{
    const string GaragePath = "Terrain/cheku";
    const string LightmapPath = "LightmapTexture/Main-0";
    const string UpgradeEffectPath = "Effects/shengji";
    const int PreloadedUpgradeEffects = 5;

    static readonly string[] PreloadedSounds = [AudioName.button, AudioName.moneyin, AudioName.moneyout];

    static readonly string[] PreloadedPages =
    [
        "UI/careerpanel", "UI/chongzhipanel", "UI/credits", "UI/exitpanel", "UI/garagepanel", "UI/mainpanel",
        "UI/meiridenglupanel", "UI/modepanel", "UI/questpanel", "UI/settingpanel", "UI/tongyongdownpanel",
        "UI/tongyongrightpanel", "UI/tongyongtoppanel", "UI/tutorialpanel", "UI/upgradepanel", "UI/xianshitegoupanel",
    ];

    static bool IsLowEnd => AndroidManager.Instance.IsLowPhone();

    /// <summary>Names what the scene switcher is to load before the garage is shown.</summary>
    public static void Preload()
    {
        // A low-end device gets no garage scene and one common show bike, so most of this list
        // would go unused there.
        if (IsLowEnd)
        {
            return;
        }

        var pools = ObjectPoolProvider.Instance;
        pools.preloadAudios.AddRange(PreloadedSounds.Select(AudioManager.Singleton.SpawnSound));
        pools.preloadAudios.Add(AudioManager.Singleton.SpawnMusic(AudioName.bg_ingame));
        pools.preloadGameobjects.Add(GaragePath);
        // Every bike is named, owned or not, by the same path LoadMotor builds.
        pools.preloadGameobjects.AddRange(MotorParse.Singleton.motorInfo.Select(bike => ShowBikePath(bike.id)));
        // The path is repeated, one entry for each copy, where each bike is named once.
        pools.preloadGameobjects.AddRange(Enumerable.Repeat(UpgradeEffectPath, PreloadedUpgradeEffects));
        pools.preloadTextures.Add(LightmapPath);
        pools.preloadUIs.AddRange(PreloadedPages);
    }

    /// <summary>
    /// Shared by Preload and LoadMotor so that their paths agree; if they differed, the bike
    /// preloaded would not be the one shown.
    /// </summary>
    static string ShowBikePath(string id) => $"MotorShow/{id}";
}
