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

    protected Button AddButton(string path, Action onClick) => AddButton(Find(path), onClick);

    /// <summary>A button that plays the button sound before its action.</summary>
    protected Button AddSoundingButton(string path, Action onClick) => AddButton(path, PlayButtonSound + onClick);

    /// <summary>The object at a path below the page's root. The template must have it.</summary>
    protected SceneObject Find(string path) =>
        gameObjectCached.Find(path) ?? throw new InvalidOperationException($"{prefabName} has no \"{path}\".");

    protected T Find<T>(string path) where T : Component =>
        Find(path).Get<T>() ?? throw new InvalidOperationException($"{prefabName}: \"{path}\" is no {typeof(T).Name}.");
}
