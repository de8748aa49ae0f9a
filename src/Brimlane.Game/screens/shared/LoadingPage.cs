using static System.FormattableString;

/// <summary>The screen behind which scenes change: a tip, a percentage and a bar.</summary>
public class LoadingPage : UIPage
{
    const float Complete = 100;

    static readonly string[] tips =
    [
        "Be careful, the police car will encircle you.",
        "In bonus level overtake can get buck rewards.",
        "Upgrade can increase the rank of your bike.",
        "Complete daily quests to get bucks/golds.",
        "All bikes will be displayed in the garage.",
        "Overtake can get extra time.",
    ];

    /// <summary>From 0 to 100, written by the scene switcher.</summary>
    public float progress;

    Label tipText = null!;
    Label progressText = null!;
    Sprite progressBar = null!;

    public LoadingPage() : base(UIType.None, UIMode.NoNeedBack, UILife.Global, UILayer.LAYER0) =>
        prefabName = "UI/loadingpanel";

    public override void Awake()
    {
        tipText = Find<Label>("loading_tip");
        progressText = Find<Label>("loading/loading_progress_txt");
        progressBar = Find<Sprite>("loading/loading_progress");
    }

    public override void Active()
    {
        base.Active();
        progressText.Text = "LOADINGING 0%";
        progressBar.FillAmount = 0;
        tipText.Text = tips[RandomSource.Decoration.Range(0, tips.Length)];
    }

    public override void Update()
    {
        base.Update();
        progressText.Text = Invariant($"LOADING {MathF.Ceiling(progress)}%");
        progressBar.FillAmount = Maths.Clamp01(progress / Complete);
    }
}

/// <summary>How far a load has come, as the argument of a named event.</summary>
public class LoadingArgs(float rate, string description) : Notify.Args
{
    public readonly float lodingRate = rate;
    public readonly string loadingDes = description;
}
