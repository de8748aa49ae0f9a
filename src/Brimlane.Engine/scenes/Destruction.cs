/*
 * Queues requests for destruction and carries them out in Run, which also handles those added by
 * hooks while it works. Objects go through Destroy with their whole branch, while a single
 * component is dismantled and taken off its object. A request for a Transform is dropped, since an
 * object keeps its Transform for life.
 */
namespace Brimlane.Engine;

/// <summary>Takes objects and components out of the scene.</summary>
static class Destruction
{
    static readonly Queue<Entity> Requests = [];

    public static void Request(Entity doomed) => Requests.Enqueue(doomed);

    public static void Run()
    {
        while (Requests.TryDequeue(out var doomed))
        {
            if (doomed is SceneObject whole)
            {
                Destroy([whole]);
            }
            else if (doomed is Component part and not Transform)
            {
                part.Dismantle();
                part.Object.Remove(part);
            }
        }
    }

    /// <summary>Everything is switched off before anything goes, so a parting hook still finds its neighbours.</summary>
    public static void Destroy(List<SceneObject> branches)
    {
        branches.ForEach(branch => branch.SetActive(false));
        // Skips a branch that is already gone, such as one requested twice.
        foreach (var branch in branches.FindAll(branch => !branch.IsDestroyed))
        {
            var doomed = branch.SelfAndDescendants();
            // Copied to a list first, because a parting hook may add or remove components.
            foreach (var behaviour in doomed.SelectMany(part => part.Components).OfType<Behaviour>().ToList())
            {
                behaviour.Dismantle();
            }

            // Objects are marked only after the hooks above, which therefore still see them as
            // present.
            foreach (var part in doomed)
            {
                part.IsDestroyed = true;
                foreach (var component in part.Components)
                {
                    component.IsDestroyed = true;
                }
            }

            branch.Transform.Unlink();
        }
    }
}
