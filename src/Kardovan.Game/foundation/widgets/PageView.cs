namespace qvlUI;

/// <summary>A row of pages that the player swipes one at a time.</summary>
public class PageView : Component, IPressHandler, IDragHandler
{
    const float TurnSeconds = 0.3f, SettleSeconds = 0.2f, UncoverSeconds = 0.1f;

    /// <summary>The share of a page's width that a swipe must cover to turn it.</summary>
    const float TurnShare = 1 / 3f;

    public delegate void onPageStartTouched(Vector2 position);

    public delegate void onPagesDrag(Vector2 position);

    public delegate void onPageScrollEnd();

    public delegate void onDragCancel();

    /// <summary>The distance between pages for <see cref="toPage"/>; 0 for the widget's width.</summary>
    public float m_pageLength;

    public float pagesPosY;

    /// <summary>Hides the other pages while a finger is down.</summary>
    public bool mBlackCover;

    /// <summary>From left to right.</summary>
    public readonly List<SceneObject> mPages = [];

    public onPageStartTouched? StartTouchCallBack;
    public onPagesDrag? DragCallBack;

    /// <summary>The pages have come to rest.</summary>
    public onPageScrollEnd? ScrollCompleteCallBack;

    /// <summary>The finger was lifted.</summary>
    public onDragCancel? dragCalcel;

    public int mCurPageIdx;

    readonly List<SceneObject> covered = [];
    Vector2 mPageSize, mTouchStartPos, mTouchChangedPos;
    bool isInit, istouching;

    /// <summary>From the first page to the last.</summary>
    public float maxPos => mPageSize.X * (mPages.Count - 1);

    public SceneObject? getCurrentPage() => PageAtIndex(mCurPageIdx);

    public SceneObject? PageAtIndex(int idx) => mPages.ElementAtOrDefault(idx);

    public int getCuuentPageIdx() => mCurPageIdx;

    public int getPageIndex(SceneObject page) => mPages.IndexOf(page);

    /// <summary>Shows a page at once.</summary>
    public void setCurrentPage(int idx)
    {
        mCurPageIdx = idx;
        if (isInit)
            PlacePages(-mPageSize.X * idx);
    }

    public void addPage(SceneObject obj)
    {
        obj.SetParent(Owner);
        insertPageAtIndex(obj, mPages.Count);
    }

    /// <summary>Inserts a page that already hangs where it should.</summary>
    public void insertPageAtIndex(SceneObject page, int idx)
    {
        float firstX = mPages.Count > 0 ? mPages[0].LocalX : 0;
        mPages.Insert(idx, page);
        PlacePages(firstX);
    }

    public void removeAllPage()
    {
        mPages.ForEach(page => page.Destroy());
        mPages.Clear();
    }

    /// <summary>Scrolls to a page.</summary>
    public void toPage(int page)
    {
        if (page >= 0 && page < mPages.Count)
            ScrollTo(page, m_pageLength > 0 ? m_pageLength : mPageSize.X, SettleSeconds);
    }

    public void OnPress(Touch touch)
    {
        istouching = true;
        mTouchStartPos = mTouchChangedPos = touch.Position;
        mPages.ForEach(page => page.KillTweens());
        if (mBlackCover)
            CoverOtherPages();
        StartTouchCallBack?.Invoke(touch.Position);
    }

    // A swipe that began on a button of a page is first heard of here.
    public void OnBeginDrag(Touch touch)
    {
        if (!istouching)
            OnPress(touch);
    }

    public void OnDrag(Touch touch)
    {
        if (!istouching)
            return;
        float dx = touch.Position.X - mTouchChangedPos.X;
        mTouchChangedPos = touch.Position;
        mPages.ForEach(page => page.LocalX += dx);
        DragCallBack?.Invoke(touch.Position);
    }

    public void OnEndDrag(Touch touch) => OnRelease(touch);

    public void OnRelease(Touch touch)
    {
        if (!istouching)
            return;
        istouching = false;
        if (mBlackCover)
            UncoverOtherPages();
        dragCalcel?.Invoke();

        // The pages go to their own places and not by a step, so that a swipe caught in mid-turn leaves none askew.
        float swiped = touch.Position.X - mTouchStartPos.X;
        bool turns = MathF.Abs(swiped) >= mPageSize.X * TurnShare && mPages.Count > 0;
        int page = turns ? Math.Clamp(mCurPageIdx - MathF.Sign(swiped), 0, mPages.Count - 1) : mCurPageIdx;
        ScrollTo(page, mPageSize.X, turns ? TurnSeconds : SettleSeconds);
    }

    protected override void OnCreate()
    {
        isInit = true;
        FitToWindow();
    }

    protected override void Update()
    {
        if (Owner.Size != mPageSize)
            FitToWindow();
    }

    void FitToWindow()
    {
        mPageSize = Owner.Size;
        setCurrentPage(mCurPageIdx);
    }

    void PlacePages(float firstX)
    {
        foreach (var (index, page) in mPages.Index())
        {
            page.KillTweens();
            page.LocalPosition = new Vector3(firstX + mPageSize.X * index, pagesPosY, 0);
        }
    }

    void ScrollTo(int target, float pageLength, float seconds)
    {
        mCurPageIdx = target;
        foreach (var (index, page) in mPages.Index())
        {
            page.KillTweens();
            var move = page.MoveLocalX(pageLength * (index - target), seconds);
            if (index == 0)
                move.OnComplete(() => ScrollCompleteCallBack?.Invoke());
        }
    }

    IEnumerable<SceneObject> OtherPages() => mPages.Where((_, index) => index != mCurPageIdx);

    void CoverOtherPages()
    {
        foreach (var page in OtherPages())
        {
            page.TryGet<Image>()?.Tinted(Color.Black.WithAlpha(0)).KillTweens();
            covered.AddRange(page.Children.Where(child => child.Active));
        }
        covered.ForEach(child => child.Active = false);
    }

    void UncoverOtherPages()
    {
        foreach (var page in OtherPages())
            page.TryGet<Image>()?.Tinted(Color.Clear).FadeTo(1, UncoverSeconds);
        covered.ForEach(child => child.Active = true);
        covered.Clear();
    }
}
