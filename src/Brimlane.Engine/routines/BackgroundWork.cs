namespace Brimlane.Engine;

/// <summary>
/// Work run off the main thread, for a routine to yield: the routine goes on in the first frame after it ends, and
/// the frames before that are not held up.
/// </summary>
public sealed class BackgroundWork : Operation
{
    readonly Task task;

    BackgroundWork(Task task) => this.task = task;

    public override bool IsDone => task.IsCompleted;

    /// <summary>Why the work failed, or null when it did not.</summary>
    public Exception? Failure => task.Exception?.InnerException;

    public static BackgroundWork Run(Action work) => new(Task.Run(work));
}
