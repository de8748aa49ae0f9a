/// <summary>A level strip of all items or of the owned ones, whose selection is enlarged and kept in view.</summary>
public class ScrollViewList(ScrollView uisv)
{
    const float SelectedScale = 1.2f;
    const int SlotsInView = 3;

    // The strip rests with this many slots before the selection's middle, and moves a little short of a slot.
    const float LeadingSlots = 1.5f;
    const float StepShare = 0.95f;

    /// <summary>The number of the selected item, shared by every list.</summary>
    public static int globalIndex;

    public readonly List<ItemInfo> allItemInfos = [];
    public readonly List<ItemData> allItemDatas = [];

    readonly Vector3 uisvInitPos = uisv.Transform.LocalPosition;
    List<int> allItems = [];
    List<int> havedItems = [];
    bool isShowAll;
    float scrollOneStep;
    int preItemIndex;

    /// <summary>The selection's position in the strip.</summary>
    public int curItemIndex { get; private set; } = -1;

    List<int> Shown => isShowAll ? allItems : havedItems;

    /// <summary>Adds a widget as the next slot.</summary>
    public virtual void ChildInit(Transform child)
    {
        scrollOneStep = child.Get<Widget>()!.Width;
        allItemInfos.Add(new ItemInfo(child.Object));
        child.Object.Add(new DragScroll { View = uisv });
    }

    public void ShowScrollView(bool isAll)
    {
        isShowAll = isAll;
        allItems = allItemDatas.ConvertAll(item => item.index);
        havedItems = allItemDatas.FindAll(item => item.isGot).ConvertAll(item => item.index);

        foreach (var (position, slot) in allItemInfos.Index())
        {
            slot.go.SetActive(position < Shown.Count);
            slot.go.Transform.LocalScale = Vector3.One;
            if (position < Shown.Count)
            {
                slot.index = Shown[position];
            }
        }

        if (Shown.Contains(globalIndex))
        {
            curItemIndex = Shown.IndexOf(globalIndex);
        }

        FitPanel();
        BtnCallback();
    }

    public void ArrowChange(bool isRight)
    {
        curItemIndex += isRight ? 1 : -1;
        BtnCallback();
    }

    /// <summary>Shows the selection, first bringing it within the strip.</summary>
    public void BtnCallback()
    {
        if (Shown.Count == 0)
        {
            return;
        }

        curItemIndex = Math.Clamp(curItemIndex, 0, Shown.Count - 1);
        UpdateScrowView();
        allItemInfos[preItemIndex].go.Transform.LocalScale = Vector3.One;
        allItemInfos[curItemIndex].go.Transform.LocalScale = new Vector3(SelectedScale);
        globalIndex = Shown[curItemIndex];
        preItemIndex = curItemIndex;
    }

    public void UpdateScrowView()
    {
        var atRest = Shown.Count <= SlotsInView || curItemIndex < LeadingSlots;
        var slots = atRest ? 0 : Math.Min(curItemIndex, Shown.Count - 2) - LeadingSlots;
        uisv.Transform.LocalPosition = uisvInitPos - Vector3.UnitX * (scrollOneStep * slots * StepShare);
        uisv.RestrictWithinBounds(instant: false);
    }

    // A strip of owned items that does not fill the panel pulls the panel's right edge in.
    void FitPanel()
    {
        var panel = uisv.Panel;
        var gap = MathF.Ceiling(panel.Width - panel.RightOffset - scrollOneStep * havedItems.Count);
        panel.RightOffset = isShowAll ? 0 : -MathF.Max(gap, 0);
    }

    /// <summary>A slot of the strip and the number of the item in it.</summary>
    public class ItemInfo(SceneObject go)
    {
        public readonly SceneObject go = go;
        public int index;
    }

    /// <summary>An item, numbered by its place in the list, and whether the player owns it.</summary>
    public record ItemData(int index, bool isGot);
}
