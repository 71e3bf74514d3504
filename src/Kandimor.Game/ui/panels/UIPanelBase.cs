namespace UI;

/// <summary>A closable screen that fills itself whenever it is shown.</summary>
public abstract class UIPanelBase : Component
{
    internal WiredEvent _onClose = new();

    /// <summary>The backdrop, a click on which closes the panel. Without one, hiding is up to the close event.</summary>
    internal Button? background;

    /// <summary>Set while a request runs, so that its answer finds the panel still open.</summary>
    protected internal bool blockClosing;

    /// <summary>Fills the contents from the current state.</summary>
    public abstract void ResetUI();

    public virtual void Close()
    {
        if (blockClosing)
            return;

        if (background is not null)
        {
            Object.Active = false;
            background.Object.Active = false;
            background.Clicked.RemoveAllListeners();
        }

        _onClose.Invoke();
    }

    protected override void OnCreate() => ResetUI();

    protected override void OnEnable()
    {
        ResetUI();
        if (background is null)
            return;

        background.Object.Active = true;
        background.Clicked.RemoveAllListeners();
        background.Clicked.AddListener(Close);
    }
}
