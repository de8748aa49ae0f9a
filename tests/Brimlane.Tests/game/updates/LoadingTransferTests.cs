/*
 * Tests how LoadingTransfer shows itself, waits, runs an optional routine and hides again, by
 * calling OnShow and stepping the frame clock.
 */
using System.Collections;

namespace Brimlane.Tests;

public class LoadingTransferTests
{
    [FreshFact]
    public void ATransferWaitsRunsItsRoutineAndHidesUnlessAnotherReplacesIt()
    {
        var transfer = LoadingTransfer.singleton!;
        var startedAt = new List<float>();

        transfer.OnShow(Work);
        transfer.SetDurtion(2);
        transfer.OnShow(Work);
        Frames.RunFor(2.5f);
        Assert.True(transfer.Object.IsActive);
        Frames.RunFor(1.5f);
        Assert.False(transfer.Object.IsActive);

        transfer.OnShow(Work);
        Frames.RunFor(1);
        // The replaced first show adds no entry. The second starts after its wait of 2 seconds;
        // the third, shown at 4, starts at 4.5, so SetDurtion held for one show alone.
        Assert.Equal([2, 4.5f], startedAt.Select(time => MathF.Round(time, 1)));

        IEnumerator Work()
        {
            startedAt.Add(Clock.Time);
            yield return new WaitSeconds(1);
        }
    }

    [FreshFact]
    public void ATransferWithoutARoutineOnlyWaitsAndNoneOutlivesItsScene()
    {
        var transfer = LoadingTransfer.singleton!;
        var ran = 0f;
        var part = new SceneObject("Hint");
        part.Transform.SetParent(transfer.Transform);
        part.SetActive(false);

        transfer.OnShow(null);
        Frames.RunFor(0.4f);
        // The wait is half a second when none is set, so 0.4 falls before its end and 0.6 after
        // it.
        Assert.True(transfer.istransfer && part.IsActive);
        Frames.RunFor(0.2f);
        Assert.False(transfer.istransfer || transfer.Object.IsActive || part.ActiveSelf);

        transfer.SetDurtion(-1);
        transfer.OnShow(Note);
        // A negative duration skips the wait: the routine has run before OnShow returns, with no
        // frame in between.
        Assert.Equal(Clock.Time, ran);

        Scenes.Register("Empty", () => { });
        Scenes.Load("Empty");
        Frames.Run();
        Assert.Null(LoadingTransfer.singleton);

        IEnumerator Note()
        {
            ran = Clock.Time;
            yield break;
        }
    }
}
