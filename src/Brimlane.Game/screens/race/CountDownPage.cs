/// <summary>Three, two, one. Each digit is the tween group of its number, whose length sets the pace.</summary>
public class CountDownPage : UIPage
{
    const int FirstDigit = 3;

    bool isPlaying;
    Action? finished;

    public CountDownPage() : base(UIType.Normal, UIMode.NoNeedBack, UILife.UnGlobal, UILayer.LAYER1) =>
        prefabName = "UI/countdownpanel";

    /// <summary>
    /// Lies in front of the other pages of its tier. It is loaded before the race display, whose depth would otherwise
    /// put the display and its replayed banners over the digits of every resume.
    /// </summary>
    public override void Active()
    {
        base.Active();
        var panel = gameObjectCached.Get<Panel>()!;
        foreach (var page in transformCached.Parent!.Children)
        {
            if (page != transformCached && page.Get<Panel>() is { } other && other.Depth >= panel.Depth)
            {
                panel.Depth = other.Depth + 1;
            }
        }
    }

    /// <summary>Counts down to the action. A count-down that is running keeps its own.</summary>
    public void Play(Action func)
    {
        if (!isPlaying)
        {
            isPlaying = true;
            finished = func;
            Play(FirstDigit);
        }
    }

    public void Play(int index)
    {
        if (index > 0)
        {
            effectItem.Reset(index);
            effectItem.IsStepFinishedReset(index, true);
            PlaySound(AudioName.stage321);
            effectItem.PlayThen(index, () => Play(index - 1));
        }
        else if (finished is not null)
        {
            finished();
            ClosePage(this);
            isPlaying = false;
        }
    }
}
