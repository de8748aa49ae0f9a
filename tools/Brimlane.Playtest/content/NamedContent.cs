using rV.Excel;

namespace Brimlane.Playtest;

/// <summary>What the game's code and seed rows ask for by name. It is read from the game, never from the content.</summary>
sealed class NamedContent
{
    // What pages put on their sprites as they run.
    const string SpritesInCode = """
        yellow white red downdigrey icon_cash icon_gold icon_buck1 icon_gold1 icon_buck6 icon_gold6
        icon_starb2 icon_stargrey icon_tip icon_tip1 icon_oneway icon_twoway iconnew free
        career careerspecial careergery btn7 btn7today Bonus Timetrial police1.jpg endless.jpg time-trial.jpg
        """;

    public NamedContent()
    {
        var pools = ObjectPoolProvider.Instance;
        GarageControllor.Preload();

        // It also parses a stage, whose faults must not hide the others.
        Log.Guard(GameControllor.Preload);

        var layouts = Rows<MissionInfo>().Select(row => row.Scene).Concat(Rows<PolicemodeInfo>().Select(row => row.Scene))
            .SelectMany(scene => scene.Split(','))
            .Select(piece => piece.Split('/')[0])
            .Append("Map100_0")
            .ToList();
        var bikes = Rows<BikeShop>().Select(row => row.id).Append("Motor");
        Templates =
        [
            .. pools.preloadGameobjects,
            .. pools.preloadUIs,
            .. Pages().Select(page => page.prefabName),
            .. layouts.SelectMany(layout => new[] { $"Mission/{layout}", $"Map/{layout.Split('_')[0]}" }),
            .. bikes.SelectMany(id => new[] { $"Motor/{id}", $"MotorShow/{id}" }),
            .. Rows<CarParameter>().Select(row => $"Car/{row.name}"),
            PreloadConfig.skyPath, "Map/Map100_low", "Car/Offroader_low", "UIPrefab/UI Root", "Particles/RainHeavy",
        ];
        Textures = [.. pools.preloadTextures, "Texture/sky_morning", "Texture/sky_noon", "Texture/sky_night"];
        Sounds = [.. pools.preloadAudios];
        Sprites =
        [
            .. SpritesInCode.Split([' ', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries),
            .. Rows<BikeShop>().Select(row => row.icon),
            .. Rows<CarParameter>().Select(row => row.icon),
            .. Rows<DailyRewardInfo>().Select(row => row.icon),
            .. Rows<MissionInfo>().Select(row => row.WeatherIcon),
            .. Rows<QuestInfo>().Select(row => row.icon),
        ];

        // A car that is never a target has no icon.
        Sprites.RemoveAll(name => name is "" or "null");
    }

    public List<string> Templates { get; }

    public List<string> Textures { get; }

    public List<string> Materials { get; } = ["Materials/skyfog"];

    public List<string> Sounds { get; }

    public List<string> Sprites { get; }

    public List<string> SceneNames { get; } = ["Loading", .. Enum.GetNames<GameSceneManager.SceneType>()];

    /// <summary>A new instance of every page class.</summary>
    public static IEnumerable<UIPage> Pages() => typeof(UIPage).Assembly.GetTypes()
        .Where(type => type.IsSubclassOf(typeof(UIPage)) && !type.IsAbstract)
        .Select(type => (UIPage)Activator.CreateInstance(type)!);

    static List<T> Rows<T>() where T : class, new() => RouterDefault.ModelIns.SelectAll<T>();
}
