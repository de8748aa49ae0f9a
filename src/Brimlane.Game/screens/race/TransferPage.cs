/// <summary>The mask that covers the screen during a transition.</summary>
public class TransferPage : UIPage
{
    public const int MaskGroup = 1;

    UITweener outTween = null!;
    UITweener inTween = null!;

    public TransferPage() : base(UIType.Normal, UIMode.NoNeedBack, UILife.UnGlobal, UILayer.LAYER1) =>
        prefabName = "UI/transferpanel";

    public override void Awake()
    {
        outTween = Find<UITweener>("1");
        inTween = Find<UITweener>("1/2");
    }

    public void Play(MaskTransfer.Transfer info, Action? finished)
    {
        outTween.duration = info.outTime;
        outTween.SetOnFinished(() => info.dele?.Invoke());

        // Both tweeners start together, and the wait begins only when the screen is covered.
        inTween.delay = info.outTime + info.delayTime;
        inTween.duration = info.intTime;
        inTween.SetOnFinished(() =>
        {
            ClosePage(this);
            info.dele1?.Invoke();
            finished?.Invoke();
        });
        effectItem.Replay(MaskGroup);
    }
}
