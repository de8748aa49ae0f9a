using System.Collections;

/// <summary>Boots the game from the first scene: asks for the garage and counts the start.</summary>
public class ResourceUpdateTest : Behaviour
{
    const float BootDelay = 0.1f;

    public bool isStartLoading;

    protected override void OnFirstFrame() => StartRoutine(Boot());

    IEnumerator Boot()
    {
        yield return new WaitSeconds(BootDelay);

        isStartLoading = false;
        Transform.SetParent(null);
        GameSceneManager.Singleton.EnterScene(GameSceneManager.SceneType.Main);
        isStartLoading = true;
        GameGlobalData.Singleton.enterGameCount++;
    }
}
