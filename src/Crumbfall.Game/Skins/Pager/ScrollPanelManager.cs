namespace Crumbfall.Game;

/// <summary>
/// A swipeable row of equal pages. The viewport's pivot is its bottom left corner, where the strip's origin lies while
/// the first page shows.
/// </summary>
public sealed class ScrollPanelManager : Component
{
    public UIRect _SizeReferentView;
    public List<UIRect> _screensTransforms = [];
    public UIRect _scrollPanelTransform;
    public int m_AutoMoveSteps = 100;
    public float m_DPIDistPercentToScroll = 0.1f;
    public float m_EdgeScrolling = 0.2f;
    public float m_ReplacementDuration = 0.2f;
    public float m_ScrollReleaseSensibility = 0.75f;
    public float m_ScrollMinimumMagnitude = 2;
    public bool m_AdaptToScreenSize;
    public float m_AdaptWidthRatio;
    public float m_AdaptHeightRatio;
    public float m_GridMinWidth;
    public bool m_CanScroll;

    private bool _initialTouchDone;
    private bool _isDragging;
    private Button? _disabledButton;
    private Vector2 _initialDragPos;
    private float sideInset;

    public delegate void OnSnapStep(int index);

    /// <summary>The strip has settled on a page.</summary>
    public event OnSnapStep? onSnapStep;

    public int SelectedIndex { get; private set; }
    public int IndexCount => _screensTransforms.Count;

    private float PageWidth => _SizeReferentView.Size.X - 2 * sideInset;

    // The shares of a swipe are of the canvas's width, in which the panel is drawn, and not of the window's: a wide
    // window shows the canvas in its middle only, and there a swipe across the panel must turn the page all the same.
    private static float CanvasWidth => Screen.CanvasSize.X;

    /// <summary>How far the finger has gone since it pressed, in canvas units; positive to the left.</summary>
    private Vector2 Travel => (_initialDragPos - App.Pointer.Position) / App.Screen.CanvasScale;
    private float RestingX => -SelectedIndex * PageWidth;

    private float StripX
    {
        get => _scrollPanelTransform.Position.X;
        set => _scrollPanelTransform.Position = _scrollPanelTransform.Position with { X = value };
    }

    public void InitScreens()
    {
        var size = new Vector2(PageWidth, _SizeReferentView.Size.Y);
        for (int i = 0; i < IndexCount; i++)
        {
            _screensTransforms[i].Size = size;
            _screensTransforms[i].Position = size * new Vector2(i + 0.5f, 0.5f);
        }
        _scrollPanelTransform.Position = new Vector2(RestingX, -_scrollPanelTransform.Position.Y);
    }

    public void ScrollTo(int index) => ScrollTo(index, fromButton: true, instant: false);

    public void ScrollToInstant(int index) => ScrollTo(index, fromButton: true, instant: true);

    public void ChangeScrollIndex(bool increase) =>
        ScrollTo(SelectedIndex + (increase ? 1 : -1), fromButton: false, instant: false);

    public void ScrollTo(int index, bool fromButton, bool instant)
    {
        if (index == SelectedIndex || index < 0 || index >= IndexCount)
            return;

        SelectedIndex = index;
        if (instant)
        {
            StripX = RestingX;
            onSnapStep?.Invoke(index);
        }
        else if (!(fromButton && _initialTouchDone))
        {
            Run(ScrollPanelRoutine(m_ReplacementDuration, RestingX));
        }
    }

    public void InputDown()
    {
        if (_initialTouchDone)
            return;
        _initialTouchDone = true;
        _isDragging = false;
        _initialDragPos = App.Pointer.Position;
    }

    public void InputUp()
    {
        if (!EndTouch())
            return;

        if ((_initialDragPos - App.Pointer.Position).Length() < m_ScrollMinimumMagnitude && !_isDragging)
            return;

        var travel = Travel;
        float needed = m_ScrollReleaseSensibility * CanvasWidth;
        if (travel.X > needed && SelectedIndex < IndexCount - 1)
            ChangeScrollIndex(increase: true);
        else if (travel.X < -needed && SelectedIndex > 0)
            ChangeScrollIndex(increase: false);
        else
            Run(ScrollPanelRoutine(m_ReplacementDuration, RestingX));
    }

    /// <summary>Turns scrolling off, or on again.</summary>
    public void StopScroll()
    {
        m_CanScroll = !m_CanScroll;
        InputUp();
    }

    public void CancelDrag()
    {
        if (EndTouch())
            StripX = RestingX;
    }

    public IEnumerable<Wait> ScrollPanelRoutine(float duration, float destination)
    {
        int steps = (int)(duration * m_AutoMoveSteps);
        for (int i = 0; i < steps; i++)
        {
            StripX = float.Lerp(StripX, destination, (float)i / steps);
            yield return Wait.Seconds(1f / m_AutoMoveSteps);
        }
        onSnapStep?.Invoke(SelectedIndex);
    }

    protected override void OnFirstFrame()
    {
        if (m_AdaptToScreenSize && _SizeReferentView.Size.X >= m_GridMinWidth)
            FitViewport();
        InitScreens();
        m_CanScroll = true;
    }

    protected override void OnFrame()
    {
        if (!m_CanScroll)
            return;
        if (App.Pointer.WasPressed)
            InputDown();
        else if (App.Pointer.WasReleased)
            InputUp();
        if (_initialTouchDone)
            FollowFinger();
    }

    // A glide ends with its object, so the strip must not be left between two pages.
    protected override void OnDisable()
    {
        CancelDrag();
        StripX = RestingX;
    }

    private void FitViewport()
    {
        var size = _SizeReferentView.Size;
        sideInset = (size.X - m_GridMinWidth) * (1 - m_AdaptWidthRatio) / 2;
        var growth = new Vector2(-2 * sideInset, size.Y * (1 - m_AdaptHeightRatio));
        _SizeReferentView.Size += growth;
        _SizeReferentView.Position += growth * (_SizeReferentView.Pivot - new Vector2(0.5f));
    }

    private void FollowFinger()
    {
        float travel = Travel.X;
        float threshold = _isDragging ? 0 : m_DPIDistPercentToScroll * CanvasWidth;
        if (MathF.Abs(travel) <= threshold)
            return;

        _isDragging = true;
        HoldBackPressedButton();
        float shift = PageWidth * travel / CanvasWidth;
        int edgePage = travel > 0 ? IndexCount - 1 : 0;
        StripX = RestingX - (SelectedIndex == edgePage ? shift * m_EdgeScrolling : shift);
    }

    /// <summary>A drag that begins on a tile must not press it.</summary>
    private void HoldBackPressedButton()
    {
        if (App.UI.Selected?.Find<Button>() is not { Interactable: true } button)
            return;
        ReleaseHeldButton();
        button.Interactable = false;
        _disabledButton = button;
    }

    private void ReleaseHeldButton()
    {
        _disabledButton?.Interactable = true;
        _disabledButton = null;
    }

    private bool EndTouch()
    {
        if (!_initialTouchDone)
            return false;
        _initialTouchDone = false;
        ReleaseHeldButton();
        return true;
    }
}
