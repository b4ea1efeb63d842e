/*
 * Fades a CanvasGroup in or out over time. Show and Hide start a transition by recording its
 * direction, start time and length and shutting off input; OnFrame then sets the alpha until the
 * time is up, gives input back if the panel is now visible, and raises OnTransitionFinished. The
 * events are static, so instances with the same T share them.
 */
namespace Crumbfall.Game;

/// <summary>A panel that fades in and out, and takes no input while it is hidden or fading.</summary>
public abstract class View<T> : SingletonComponent<T>
    where T : Component
{
    public float m_FadeInDuration = 0.3f;
    public float m_FadeOutDuration = 0.3f;
    public CanvasGroup m_Group;
    public bool m_Visible;
    public float m_StartTime;
    public float m_Duration;
    public bool m_InTransition;

    public static event Action? OnShow;
    public static event Action? OnHide;
    public static event Action? OnTransitionFinished;

    public virtual void Init()
    {
        m_Visible = false;
        m_Group.Alpha = 0;
        TakeInput(false);
    }

    public virtual void Show()
    {
        Transition(true);
        OnShow?.Invoke();
    }

    public virtual void Hide()
    {
        // A panel already hidden gets no second fade, yet OnHide is raised all the same.
        if (m_Visible)
            Transition(false);
        OnHide?.Invoke();
    }

    public void Transition(bool visible)
    {
        m_Visible = visible;
        m_StartTime = Time.Now;
        m_InTransition = true;
        m_Duration = visible ? m_FadeInDuration : m_FadeOutDuration;
        TakeInput(false);
    }

    protected override void OnCreate() => Init();

    protected override void OnFrame()
    {
        if (!m_InTransition)
            return;

        // A duration of zero or less finishes at once and avoids a division by zero. At 0.075 of
        // 0.3 seconds progress is 0.25, so alpha is 0.25 when showing and 0.75 when hiding.
        float progress = m_Duration > 0 ? MathF.Min(1, (Time.Now - m_StartTime) / m_Duration) : 1;
        m_Group.Alpha = m_Visible ? progress : 1 - progress;
        if (progress < 1)
            return;

        // Cleared before the event, so that a handler may start a new transition without it being
        // cancelled here.
        m_InTransition = false;
        TakeInput(m_Visible);
        OnTransitionFinished?.Invoke();
    }

    // The reset at launch cannot reach the statics of a generic class.
    protected override void OnAppQuit()
    {
        base.OnAppQuit();
        OnShow = OnHide = OnTransitionFinished = null;
    }

    private void TakeInput(bool takes) => m_Group.Interactable = m_Group.BlocksRaycasts = takes;
}
