using System.Collections;

/// <summary>Shows itself, lets a moment pass, runs a routine to its end and hides again.</summary>
public class LoadingTransfer : BaseBehaviour
{
    static readonly Lock _lock = new();
    static Func<IEnumerator>? delegateFun;
    static LoadingTransfer? mInstance;
    static bool isDestroy;

    public float defaultDurtion = 0.5f;

    float durtion = 0.5f;
    Routine? transfer;

    /// <summary>The instance; none for the rest of the run once its scene has gone.</summary>
    public static LoadingTransfer? singleton
    {
        get
        {
            if (isDestroy)
            {
                return null;
            }

            lock (_lock)
            {
                return mInstance ??= new SceneObject("MaskTransfer").Add<LoadingTransfer>();
            }
        }
    }

    public bool istransfer { get; private set; }

    /// <summary>Sets the seconds to wait, for the next transfer only.</summary>
    public void SetDurtion(float t) => durtion = t;

    /// <summary>Starts a transfer in place of any that is running.</summary>
    public void OnShow(Func<IEnumerator>? func)
    {
        StopRoutine(transfer);
        delegateFun = func;
        ShowAll(true);
        Clock.TimeScale = 1;
        transfer = StartRoutine(DoTransfer());
    }

    public IEnumerator DoTransfer()
    {
        istransfer = true;
        if (durtion > 0)
        {
            yield return new WaitSeconds(durtion);
        }

        if (delegateFun is not null)
        {
            yield return StartRoutine(delegateFun());
            delegateFun = null;
        }

        durtion = defaultDurtion;
        istransfer = false;
        ShowAll(false);
    }

    // All that the transfer holds shows and hides with it, even a part that was hidden by itself.
    void ShowAll(bool shown)
    {
        foreach (var part in Object.SelfAndDescendants())
        {
            part.SetActive(shown);
        }
    }

    protected override void OnDestroy()
    {
        mInstance = null;
        isDestroy = true;
    }
}
