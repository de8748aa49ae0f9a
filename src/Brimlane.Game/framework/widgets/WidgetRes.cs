/// <summary>Fills sprites and labels. An icon path is an atlas's resource path, a dot, and a sprite's name.</summary>
public static class WidgetRes
{
    public static string? GetSpriteName(string? path) => path?.Split('.').ElementAtOrDefault(1);

    public static Atlas? GetAtlas(string? path) =>
        string.IsNullOrEmpty(path) ? null : ResourcesProvider.LoadComponent<Atlas>(path.Split('.')[0]);

    public static void SetIcon(Sprite? sprite, string? path)
    {
        if (!sprite.IsPresent())
        {
            return;
        }

        sprite.Atlas = GetAtlas(path);
        sprite.SpriteName = GetSpriteName(path);
    }

    public static void SetIcon(string goName, string? path) =>
        SetIcon(SceneObject.FindActive(goName)?.Get<Sprite>(), path);

    public static void SetText(Label? label, string text) => label?.Text = text;
}

/// <summary>Reserves a label for the frame rate. It measures nothing, so the label keeps its text.</summary>
public class WidgetFps : Behaviour
{
    public Label? uiLabel;
    public float updateInterval = 0.5f;

    protected override void OnFirstFrame() => uiLabel = Get<Label>();
}
