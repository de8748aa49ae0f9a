/// <summary>Plays the transitions that cover and uncover the screen, one at a time, in the order asked for.</summary>
public class MaskTransfer : TUSingleton<MaskTransfer>
{
    readonly Queue<Transfer> transfers = [];
    bool showNext = true;
    TransferPage? transferpage;

    public enum TransferType
    {
        Crash,
        Settlement,
    }

    public enum MaskType
    {
        Once4_2_4,
        Once9_1,
    }

    /// <summary>Queues a transition. The first action runs when the screen is covered, the second at the end.</summary>
    public void OnShow(TransferType type, float _durtion, Action? func, Action? func1)
    {
        if (Enum.IsDefined(type))
        {
            var mask = type == TransferType.Crash ? MaskType.Once4_2_4 : MaskType.Once9_1;
            transfers.Enqueue(new Transfer(_durtion, mask, func, func1));
        }
    }

    protected override void Update()
    {
        if (showNext && transfers.TryDequeue(out var next))
        {
            showNext = false;
            transferpage = UIPage.ShowPage<TransferPage>();
            transferpage.Play(next, Finish);
        }
    }

    void Finish() => showNext = true;

    /// <summary>One transition: the seconds of covering, of waiting under cover and of uncovering.</summary>
    public class Transfer
    {
        public readonly MaskType type;
        public readonly float durtion;
        public readonly float outTime;
        public readonly float delayTime;
        public readonly float intTime;
        public readonly Action? dele;
        public readonly Action? dele1;

        public Transfer(float d, MaskType t, Action? ac, Action? ac1)
        {
            (type, durtion, dele, dele1) = (t, d, ac, ac1);
            (outTime, delayTime, intTime) = t switch
            {
                MaskType.Once4_2_4 => (0.4f * d, 0.6f * d, 0.4f * d),
                MaskType.Once9_1 => (0.9f * d, 0.9f, 0.1f * d),
                _ => (0.5f * d, 0.5f, 0.5f * d),
            };
        }
    }
}
