public abstract partial class UIPage
{
    public static void PlayButtonSound() => PlaySound(AudioName.button);

    /// <summary>Plays a sound through the one source that all pages share.</summary>
    public static void PlaySound(string sound)
    {
        AudioManager.Singleton.PlaySound(UIPageRoot.Instance.Get<SoundSource>()!, sound);
    }

    /// <summary>Makes a widget a button with one action.</summary>
    public static Button AddButton(SceneObject widget, Action onClick)
    {
        var button = MonoUtility.AddButton(widget);
        WidgetListener.On(widget).Click = _ => onClick();
        return button;
    }

    /// <summary>The object at a path below a part of a page. The template must have it.</summary>
    public static SceneObject Find(SceneObject parent, string path) =>
        parent.Find(path) ?? throw new InvalidOperationException($"{parent.Name} has no \"{path}\".");

    public static T Find<T>(SceneObject parent, string path) where T : Component => Find(parent, path).Get<T>()
        ?? throw new InvalidOperationException($"{parent.Name}: \"{path}\" is no {typeof(T).Name}.");

    protected Button AddButton(string path, Action onClick) => AddButton(Find(path), onClick);

    /// <summary>A button that plays the button sound before its action.</summary>
    protected Button AddSoundingButton(string path, Action onClick) => AddButton(path, PlayButtonSound + onClick);

    protected SceneObject Find(string path) => Find(gameObjectCached, path);

    protected T Find<T>(string path) where T : Component => Find<T>(gameObjectCached, path);
}
