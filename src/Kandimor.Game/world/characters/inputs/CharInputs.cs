using Kandimor;

namespace Vorlanix.Kandimor.Characters;

/// <summary>Steers the local player's avatar while it is on foot.</summary>
public sealed class CharInputs : Component, IPlayerOnly
{
    /// <summary>Seconds, so that the press which got the avatar out of a vehicle doesn't put it back in.</summary>
    private const float ListeningDelay = 0.1f;

    internal WiredEvent<Vector2> _onMove = new();

    private CharInputActions _actions = null!;
    private CharBehaviour _char = null!;

    protected override void OnCreate()
    {
        _char = Get<CharBehaviour>();
        _actions = new CharInputActions();
        _actions.Others.Primary.Performed += _ => _char.PrimaryAction.Invoke();
        _actions.Others.Secondary.Performed += _ => _char.SecondaryAction.Invoke();
    }

    protected override void OnEnable() => StartRoutine(ListenSoon());

    protected override void OnFrame()
    {
        _char.Direction = _actions.Main.Move.Vector;
        _onMove.Invoke(_char.Direction);
    }

    protected override void OnDisable()
    {
        StopRoutines();
        _actions.Disable();
    }

    protected override void OnDestroy() => _actions.Dispose();

    private IEnumerator<Wait> ListenSoon()
    {
        yield return Wait.Seconds(ListeningDelay);
        _actions.Enable();
    }
}
