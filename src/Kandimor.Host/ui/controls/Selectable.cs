namespace Kandimor.Host.UI;

/// <summary>The base of controls: it can be hovered, pressed, focused and switched off.</summary>
public class Selectable : Component, IHoverListener, IPointerDownListener, IPointerUpListener
{
    private static readonly List<Selectable> Live = [];
    private int _hoverCount;
    private bool _isHeld;

    /// <summary>The enabled controls, oldest first.</summary>
    public static IReadOnlyList<Selectable> All => Live;

    public bool Interactable { get; set; } = true;

    /// <summary>Whether the keyboard and the gamepad stop here.</summary>
    public bool IsNavigable { get; set; } = true;

    /// <summary>Whether it looks picked: the open tab, the chosen card, a toggle that is on.</summary>
    public virtual bool IsChosen { get; set; }

    /// <summary>Whether it is running and interactable, and no group above it says otherwise.</summary>
    public bool IsUsable => Interactable && IsLive && UiGroup.AllowsInteraction(Object);

    public bool IsFocused => Focus.Current == this;

    public bool IsHovered => _hoverCount > 0;

    public bool IsPressed => _isHeld;

    /// <summary>The <see cref="InputQueue.Moment"/> at which it was last enabled, when its screen or card appeared.</summary>
    public long AppearedAt { get; private set; }

    /// <summary>Whether it was there before the press that began at this moment, and so may answer it.</summary>
    public bool AppearedBefore(long pressedAt) => AppearedAt < pressedAt;

    public void OnPointerEnter(PointerEvent pointer) => _hoverCount++;

    public void OnPointerExit(PointerEvent pointer) => _hoverCount = Math.Max(0, _hoverCount - 1);

    public virtual void OnPointerDown(PointerEvent pointer) => _isHeld = IsUsable;

    public virtual void OnPointerUp(PointerEvent pointer) => _isHeld = false;

    /// <summary>Enter, Space or the gamepad's south button was pressed on it.</summary>
    public virtual void OnSubmit()
    {
    }

    /// <summary>Escape or the gamepad's east button was pressed on it; true if that closed something.</summary>
    public virtual bool OnCancel() => false;

    /// <summary>An arrow was pressed on it; true keeps the focus here.</summary>
    public virtual bool OnNavigate(Vector2 direction) => false;

    public virtual void OnFocusGained()
    {
    }

    public virtual void OnFocusLost()
    {
    }

    protected override void OnEnable()
    {
        AppearedAt = InputQueue.Moment;
        Live.Add(this);
    }

    protected override void OnDisable()
    {
        Live.Remove(this);
        (_hoverCount, _isHeld) = (0, false);
        if (IsFocused)
            Focus.Set(null);
    }
}
