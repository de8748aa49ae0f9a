using static GameSceneManager;

namespace Brimlane.Content;

/// <summary>
/// The scenes without a world: the one the program starts in, the one every switch passes through, and the one that
/// says why the game will not start.
/// </summary>
public static class BootScenes
{
    public const string First = "Boot";

    const string Transit = "Loading";
    const string Refused = "Refused";

    /// <summary>The scenes that the program can be started in.</summary>
    public static IEnumerable<string> Openable => Scenes.Names.Where(name => name is not (Transit or Refused));

    public static void Register()
    {
        Scenes.Register(First, () =>
        {
            SaveNotices.Listen();
            new SceneObject("EngineHandler").Add<zq.SDK.EngineHandler>();
            new SceneObject("Boot").Add<ResourceUpdateTest>();
        });

        // It is empty so that the old scene is gone before the new one is made; the loading page covers it.
        Scenes.Register(Transit, () => { });

        // Nothing in it may read the data folder, which may be unusable or another copy's.
        Scenes.Register(Refused, () => { });
    }

    /// <summary>Shows only why the game will not start, until the player closes it.</summary>
    public static void Refuse(Refusal refusal)
    {
        Scenes.Load(Refused);
        RefusalPage.Show(refusal);
    }

    /// <summary>Starts in a scene. The garage and the race are bare until a switch fills them, so they boot first.</summary>
    public static void Open(string name)
    {
        if (Enum.TryParse(name, out SceneType type) && type != SceneType.test)
        {
            Scenes.Load(First);
            SceneObject.FindActive("Boot")!.Get<ResourceUpdateTest>()!.firstScene = type;
        }
        else
        {
            Scenes.Load(name);
        }
    }
}
