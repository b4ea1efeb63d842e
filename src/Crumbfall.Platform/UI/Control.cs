namespace Crumbfall.Platform.UI;

/// <summary>
/// Something that answers the pointer. A press goes to the running controls of the nearest object on or above the
/// graphic that it hit, and they keep the pointer until it is released. Points are in canvas units.
/// </summary>
public abstract class Control : Component
{
    public bool Interactable { get; set; } = true;

    /// <summary>Running, interactable, in no locked group, and held back by no <see cref="TapDelay"/>.</summary>
    public bool IsUsable
    {
        get
        {
            for (var node = Owner; node is not null; node = node.Parent)
            {
                if (node.Find<CanvasGroup>() is { Enabled: true, Interactable: false })
                    return false;
                if (node.Find<TapDelay>() is { IsHolding: true })
                    return false;
            }
            return IsRunning && Interactable;
        }
    }

    protected internal virtual void OnPress(Vector2 point) { }

    protected internal virtual void OnDrag(Vector2 point) { }

    /// <param name="isClick">The pointer is still over the control and no scroll view took the drag.</param>
    protected internal virtual void OnRelease(Vector2 point, bool isClick) { }

    /// <summary>A canvas point in the space of this control's object.</summary>
    private protected Vector2 ToLocal(Vector2 point) => Owner.ToLocal(new Vector3(point, 0)).XY();
}
