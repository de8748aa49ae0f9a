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
        Assert.Equal([2, 4.5f], startedAt.Select(time => MathF.Round(time, 1)));

        IEnumerator Work()
        {
            startedAt.Add(Clock.Time);
            yield return new WaitSeconds(1);
        }
    }
}
