using System.Collections;
using rV.Datas.Sqlites.RvSqlite;

/// <summary>
/// Boots the game from the first scene: sees that the saved files can be used, asks for the garage and counts the
/// start.
/// </summary>
public class ResourceUpdateTest : Behaviour
{
    const float BootDelay = 0.1f;
    const float RepairDelay = 0.001f;

    public bool isStartLoading;
    public GameSceneManager.SceneType firstScene = GameSceneManager.SceneType.Main;

    protected override void OnFirstFrame() => StartRoutine(Boot());

    /// <summary>
    /// What each file that the game saves to stands in the way of, if anything. The game opens none of them while one
    /// cannot be used. A folder in place of the database is set aside, as its damage is.
    /// </summary>
    static IEnumerable<Refusal?> SavedFiles =>
    [
        SaveFileAccess.Check(Path.Combine(Host.DataFolder, Preferences.FileName)),
        SaveFileAccess.Check(RvSqliteHelper.GetConnectionString("test.db"), setsAsideFolder: true),
    ];

    IEnumerator Boot()
    {
        if (SavedFiles.FirstOrDefault(refusal => refusal is not null) is { } refusal)
        {
            RefusalPage.Show(refusal);
            yield break;
        }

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
