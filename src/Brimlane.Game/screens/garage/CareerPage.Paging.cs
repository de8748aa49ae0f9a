public partial class CareerPage
{
    // A share of the window's width.
    const float SwipeLength = 0.05f;
    const float SlideSeconds = 0.5f;

    /// <summary>
    /// Indexed by page number from 0. InitStage walks this list to find the tiles, so InitPaging
    /// has to fill it first.
    /// </summary>
    readonly List<PageInfo> pageInfos = [];
    Anchor anchor = null!;
    Button previousBtn = null!;
    Button nextBtn = null!;
    int curPageIndex;
    /// <summary>
    /// Where the pointer was at the latest press; the release measures its sideways move from here.
    /// </summary>
    Vector2 lastPos;

    sealed record PageInfo(SceneObject page, Sprite pagePoint);

    /// <summary>Hears every press and release on the map, and turns one page for a swipe.</summary>
    public void FreshPage(SceneObject go, bool state)
    {
        if (state)
        {
            lastPos = WidgetInput.LastPointerPosition;
            return;
        }

        var move = WidgetInput.LastPointerPosition.X - lastPos.X;
        // On a window 1000 wide the move must exceed 50. A move of 60 to the right has sign 1 and
        // so goes one page back; 60 to the left goes one page on.
        var isSwipe = MathF.Abs(move) > SwipeLength * Screen.Width;
        if (isSwipe && isActived)
        {
            TurnTo(curPageIndex - MathF.Sign(move));
        }
    }

    void InitPaging()
    {
        var stages = Find("career/career");
        anchor = stages.Get<Anchor>()!;
        for (var index = 0; index < PAGE_MAX; index++)
        {
            var page = Find(stages, $"career{index}");
            WidgetListener.On(page).Press = FreshPage;
            // The page dots are named from 1, the pages from 0.
            pageInfos.Add(new(page, Find<Sprite>($"career/page/{index + 1}")));
        }

        previousBtn = AddSoundingButton("career/career_arrow_left", () => TurnTo(curPageIndex - 1));
        nextBtn = AddSoundingButton("career/career_arrow_right", () => TurnTo(curPageIndex + 1));
    }

    void TurnTo(int pageIndex)
    {
        // Callers may pass one step too far: a swipe back on page 0 asks for -1 and stays at 0.
        curPageIndex = Math.Clamp(pageIndex, 0, PAGE_MAX - 1);
        previousBtn.Object.SetActive(curPageIndex > 0);
        nextBtn.Object.SetActive(curPageIndex < PAGE_MAX - 1);
        for (var index = 0; index < PAGE_MAX; index++)
        {
            pageInfos[index].pagePoint.SpriteName = index == curPageIndex ? "icon_tip1" : "icon_tip";
        }

        PageTween();
    }

    void PageTween()
    {
        // Starts from where the strip is now, so a turn made during a slide goes on without a
        // jump.
        var from = anchor.RelativeOffset;
        // One page is one unit of relative offset: page 2 rests at -2.
        var to = new Vector2(-curPageIndex, 0);
        ValueTween.Run(
            anchor.Object,
            nameof(PageTween),
            SlideSeconds,
            t => anchor.RelativeOffset = Vector2.Lerp(from, to, TweenEase.QuadraticOut(t)));
    }
}
