/// <summary>Plays the tweeners below its object by group number, and gives a page its per-frame step.</summary>
public partial class UIEffectItem : BaseBehaviour
{
    public Action? update;

    readonly Dictionary<int, EffectGroup> effects = [];
    UITweener[] twnrs = [];

    public void Play(int id, bool direction) => Group(id).Play(direction);

    /// <summary>Puts the group back to its start and plays it forward.</summary>
    public void Replay(int id)
    {
        Reset(id);
        Play(id, true);
    }

    /// <summary>Plays the group forward and then goes on to the next step of a chain.</summary>
    public void PlayThen(int id, Action next)
    {
        Finished(id, next);
        Play(id, true);
    }

    public void Reset(int id) => Group(id).Reset();

    public void Stop(int id) => Group(id).Stop();

    public void Finished(int id, Action? finished) => Group(id).Finished(finished);

    public void StepStart(int id, Action? stepStart) => Group(id).StepStart(stepStart);

    public void StepFinished(int id, Action? stepFinished) => Group(id).StepFinished(stepFinished);

    public void IsStepFinishedReset(int id, bool isReset) => Group(id).isStepFinishedReset = isReset;

    public bool IsUsing(int id) => Group(id).IsPlaying;

    /// <summary>Tweeners that are hidden now belong to no group, and play by themselves when shown.</summary>
    protected override void OnWake()
    {
        twnrs = [.. Object.GetAllInChildren<UITweener>(includeInactive: false)];
        foreach (var tweener in twnrs)
        {
            tweener.Enabled = false;
        }
    }

    protected override void Update() => update?.Invoke();

    EffectGroup Group(int id) =>
        effects.TryGetValue(id, out var group) ? group : effects[id] = new EffectGroup(id, twnrs);
}
