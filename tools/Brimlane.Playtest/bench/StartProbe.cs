using System.Collections;
using Brimlane.Content;
using Brimlane.Desktop;
using Brimlane.Device;

namespace Brimlane.Playtest;

/// <summary>Watches a first start of the real program, and ends it at the main page.</summary>
sealed class StartProbe : Behaviour
{
    public static void Run()
    {
        var watcher = new SceneObject(nameof(StartProbe));
        watcher.KeepAcrossScenes();
        watcher.Add<StartProbe>();
        Launcher.Play(new GameOptions(
            Host.DataFolder, WindowSize.Default, IsFullscreen: false, BootScenes.First,
            Activity.UsualApiLevel, IsVerbose: false));
    }

    protected override void OnFirstFrame() => StartRoutine(Watch());

    static IEnumerator Watch()
    {
        yield return UntilShown<LoadingPage>("loading");
        yield return UntilShown<MainPage>("main");
        Host.Quit();
    }

    static IEnumerator UntilShown<TPage>(string figure) where TPage : UIPage
    {
        while (UIPage.GetActivePage<TPage>() == null)
        {
            yield return WaitEndOfFrame.Instance;
        }

        // By the next frame it has reached the display.
        yield return null;
        BenchCommand.ReportAge(figure);
    }
}
