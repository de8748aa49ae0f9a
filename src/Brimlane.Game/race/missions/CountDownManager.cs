/// <summary>Counts 3, 2, 1 before a race starts and before a paused one resumes.</summary>
public class CountDownManager : TUSingleton<CountDownManager>
{
    public TutorialPage? tutorialPage;

    public void GameStartPlay() => CountDownTo(GameStartPlayOnFinished);

    public void PausePlay() => CountDownTo(PauseOnFinished);

    /// <summary>
    /// The goal monitor starts after the count, because its start resets the stage clock and sets
    /// the goal's time, and the seconds of the count must not run off it.
    /// </summary>
    public void GameStartPlayOnFinished()
    {
        MotorManager.Singleton.MonitorStart();
        UIPage.ShowPage<InGamePage>();
        GameControllor.Singleton.gameState = GameState.Runing;
    }

    public void PauseOnFinished() => GameControllor.Singleton.GamePause(false);

    protected override void OnWake()
    {
        base.OnWake();
        tutorialPage = UIPage.GetPageInstance<TutorialPage>();
    }

    static void CountDownTo(Action finished)
    {
        UIPage.ShowPage<CountDownPage>();
        // ShowPage comes first, because the instance fetched here is used without a null check.
        UIPage.GetPageInstance<CountDownPage>()!.Play(finished);
    }
}
