namespace Brimlane.Content;
public static class DemoScenes
{
    public static void Register() => Scenes.Register("test", () => { DemoYard.Build("Keypad Enter starts time again"); DemoYard.AddProps(); });
}
