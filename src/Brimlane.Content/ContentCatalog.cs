namespace Brimlane.Content;

/// <summary>Puts everything that the game loads by name into the engine's resource store and scene list.</summary>
public static class ContentCatalog
{
    public static void Register()
    {
        StateRoot.Register();
        BootScenes.Register();
        DemoScenes.Register();
        Sounds.Register();
        BikeRange.Register();
        GarageScene.Register();
        RaceScene.Register();
        SharedPages.Register();
        RacePages.Register();
        GaragePages.Register();
        ServicePages.Register();
        TrafficLayouts.Register();
    }
}
