/// <summary>The choice between the career and the three side modes, with the way to the daily quests.</summary>
public class ModePage() : GarageMenuPage("UI/modepanel", UILayer.LAYER1)
{
    /// <summary>
    /// Keyed by mode name and filled once in Awake; Active walks it to refresh the side modes'
    /// tiles.
    /// </summary>
    readonly Dictionary<string, ModeInfo> modeDic = [];
    SceneObject questMark = null!;

    /// <summary>
    /// The index is 0 for the career and 1 to 3 for the side modes, one more than the mode's
    /// SideModeTicket.Index.
    /// </summary>
    public sealed record ModeData(string name, int index);

    /// <summary>A mode's tile. The career's has no lock and no mark.</summary>
    public sealed record ModeInfo(Button btn, Label? needText, Sprite? newSp, SceneObject? lockGo, ModeData data);

    protected override bool CarriesAdvert => true;

    public override void Awake()
    {
        base.Awake();
        var careerBtn = AddTile("mode_career", new(RaceMode.Career, 0));
        var policeChaseBtn = AddTile("mode_police", new(RaceMode.PoliceChase, 1));
        var endlessBtn = AddTile("mode_endless", new(RaceMode.Endless, 2));
        var timerTrialBtn = AddTile("mode_time", new(RaceMode.TimeTrial, 3));
        Array.ForEach([careerBtn, policeChaseBtn, endlessBtn, timerTrialBtn], tile => modeDic[tile.data.name] = tile);
        AddSoundingButton("mode_mode/mode_quest", () => ShowPage<QuestPage>());
        questMark = Find("mode_mode/mode_quest/mode_quest_new");
    }

    public override void Active()
    {
        base.Active();
        Garage.ChangeMotoCenter(isMainPage: true, isAutoRotate: false);
        SetTopBar("MODE");
        ClosePage<CommonDownPage>();
        questMark.SetActive(QuestPage.HasBonusUngot());
        // The career has index 0 and is left out, because FreshMode shifts by the index less one
        // and has no bit for it.
        foreach (var tile in modeDic.Values.Where(tile => tile.data.index > 0))
        {
            FreshMode(tile);
        }
    }

    /// <summary>
    /// Each side mode owns one bit in both the unlock mask and the played mask. Time trial has
    /// index 3, so its bit is 1 &lt;&lt; 2 = 4, the same bit that ModeDailogPage.FreshNewTip sets
    /// from ticket index 2. Changing the numbering in one place would mix up the modes.
    /// </summary>
    static void FreshMode(ModeInfo tile)
    {
        var bit = 1 << (tile.data.index - 1);
        var isUnlocked = (UserInfoParse.Singleton.ModeUnlockIndex & bit) != 0;
        var wasPlayed = (Player.modeNewState & bit) != 0;
        tile.btn.Enabled = isUnlocked;
        tile.lockGo?.SetActive(!isUnlocked);
        tile.needText?.Text = $"NEED LV {UserInfoParse.Singleton.UnlockLevel(tile.data.index)}";
        tile.newSp?.SpriteName = wasPlayed ? "free" : "iconnew";
        // An unlocked mode never played shows the "new" icon. After that the mark appears only
        // while a free play is due. This is worked out when the page becomes active, so a wait
        // that ends while it is open does not change the mark.
        tile.newSp?.Enabled = isUnlocked && (!wasPlayed || ModeDailogPage.IsFree(tile.data.name));
    }

    static void Choose(ModeData mode)
    {
        // The mode is stored before a page opens, since the check below and the dialog's Active
        // both go by the current mode.
        Player.gameMode = mode.name;
        Player.gameWay = RaceWay.OneWay;
        if (RaceMode.IsCareer)
        {
            ShowPage<CareerPage>();
        }
        else
        {
            ShowPage<ModeDailogPage>();
        }
    }

    ModeInfo AddTile(string tileName, ModeData mode)
    {
        var button = AddSoundingButton($"mode_mode/{tileName}", () => Choose(mode));
        // The level text is sought beneath the lock, so a tile without a lock gets null for both,
        // and FreshMode skips them.
        var cover = button.Object.Find($"{tileName}_lock");
        var need = cover?.Find($"{tileName}_lock_txt")?.Get<Label>();
        return new(button, need, button.Object.Find($"{tileName}_new")?.Get<Sprite>(), cover, mode);
    }
}
