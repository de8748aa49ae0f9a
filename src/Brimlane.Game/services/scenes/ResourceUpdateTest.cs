using System.Collections;

/// <summary>Boots the game from the first scene: asks for the garage and counts the start.</summary>
public class ResourceUpdateTest : Behaviour
{
    const float BootDelay = 0.1f;
    const float RepairDelay = 0.001f;

    public bool isStartLoading;
    public GameSceneManager.SceneType firstScene = GameSceneManager.SceneType.Main;

    protected override void OnFirstFrame() => StartRoutine(Boot());

    IEnumerator Boot()
    {
        yield return new WaitSeconds(BootDelay);

        isStartLoading = false;
        Transform.SetParent(null);
        GameSceneManager.Singleton.EnterScene(firstScene);
        isStartLoading = true;

        // It opens the database, which is slow enough to belong behind the loading page's first frame.
        GameSceneManager.Singleton.CallLater(RouterDefault.OpenSave, RepairDelay);
        GameGlobalData.Singleton.enterGameCount++;
    }
}
