namespace Brimlane.Engine;

/// <summary>Keeps the objects of a recipe asleep until all of them stand, and then wakes them together.</summary>
static class Assembling
{
    static List<SceneObject>? unfinished;

    /// <summary>Takes a new object into the recipe that is running, if one is.</summary>
    public static bool Claim(SceneObject made)
    {
        unfinished?.Add(made);
        return unfinished is not null;
    }

    public static T Inertly<T>(Func<T> recipe)
    {
        if (unfinished is not null)
        {
            return recipe();
        }

        var made = unfinished = [];
        T result;
        try
        {
            result = recipe();
        }
        catch
        {
            Destruction.Destroy(made);
            throw;
        }
        finally
        {
            unfinished = null;
        }

        Wake(made);
        return result;
    }

    /// <summary>Runs a recipe whose objects never wake and belong to no scene.</summary>
    public static SceneObject Asleep(Func<SceneObject> recipe)
    {
        var outer = unfinished;
        var made = unfinished = [];
        try
        {
            return recipe();
        }
        finally
        {
            unfinished = outer;
            Scenes.Roots.RemoveAll(made.Contains);
        }
    }

    static void Wake(List<SceneObject> made)
    {
        var tops = made.FindAll(part => part.Transform.Parent?.Object.IsInert != true);
        made.ForEach(part => part.IsInert = false);
        tops.ForEach(top => top.SpreadActivity());
        tops.ForEach(top => top.WakeBranch());
        tops.ForEach(top => top.RefreshBranch());
    }
}
