namespace Brimlane.Playtest;

/// <summary>
/// Lets the <see cref="Ledger"/> hear the widgets of every frame, not only of the moment between two inputs: one input
/// runs several frames, in which a page may come up by itself, as the daily reward does on reaching the garage, and be
/// tapped. A widget that comes up and is clicked within one frame is still not heard.
/// </summary>
sealed class ClickWatch : Behaviour
{
    Action watch = () => { };

    public static void Start(Action watch)
    {
        var watcher = new SceneObject(nameof(ClickWatch));
        watcher.KeepAcrossScenes();
        watcher.Add<ClickWatch>().watch = watch;
    }

    // After the frame's behaviours and timed calls, so that what they showed is heard before the next frame's input.
    protected override void LateUpdate() => watch();
}
