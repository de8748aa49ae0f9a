namespace Brimlane.Content;

/// <summary>The two scenes without a world: the one the program starts in, and the one every switch passes through.</summary>
public static class BootScenes
{
    public const string First = "Boot";

    public static void Register()
    {
        Scenes.Register(First, () =>
        {
            new SceneObject("EngineHandler").Add<zq.SDK.EngineHandler>();
            new SceneObject("Boot").Add<ResourceUpdateTest>();
        });

        // It is empty so that the old scene is gone before the new one is made; the loading page covers it.
        Scenes.Register("Loading", () => { });
    }
}
