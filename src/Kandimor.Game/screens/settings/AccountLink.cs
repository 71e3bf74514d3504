using Game.UI;
using Vorlanix.Kandimor.Authentication;

namespace UI;

/// <summary>
/// Adds one way of signing in to the player's account, through the login pipeline, whose events bring the answer. One link
/// runs at a time, so that an answer is never taken for another's.
/// </summary>
public sealed class AccountLink : Component
{
    internal Authentication _authentication = null!;
    internal LoginMethod _method = null!;
    internal SharedVariable<bool> _linked = null!;

    private static AccountLink? s_waiting;

    public void Link()
    {
        if (s_waiting.IsAlive())
            return;

        if (_authentication.Method is null)
        {
            Toaster.Show("link_failed");
            return;
        }

        s_waiting = this;
        _authentication.Link(_method);
    }

    protected override void OnCreate()
    {
        _authentication._onLinkSuccess.AddListener(OnLinked);
        _authentication._onLinkError.AddListener(OnFailed);
    }

    protected override void OnDestroy()
    {
        _authentication._onLinkSuccess.RemoveListener(OnLinked);
        _authentication._onLinkError.RemoveListener(OnFailed);
        if (s_waiting == this)
            s_waiting = null;
    }

    private bool TakeAnswer()
    {
        if (s_waiting != this)
            return false;

        s_waiting = null;
        return true;
    }

    private void OnLinked()
    {
        if (TakeAnswer())
            _linked.Value = true;
    }

    private void OnFailed(string reason)
    {
        if (TakeAnswer())
            Toaster.Show("link_failed");
    }
}
