/*
 * Hides the live screens on enabling, finds the selector on the current vehicle and subscribes the
 * presenter to its updates, then fills the presenter and the callouts at the end of the frame.
 * Disabling undoes the first two steps from _covered and _selector, so both fields must keep what
 * OnEnable put there. Without a vehicle or a selector the list and the callouts are simply empty.
 */
using Vorlanix.Categories.UI;
using Vorlanix.UI;

namespace Vorlanix.Mods.UI;

/// <summary>While it is open, the garage's screens make way for the callouts and the editor of the vehicle's mods.</summary>
public sealed class ModsView : Component
{
    internal SharedVariable<SceneObject?> _vehicle = null!;
    internal Presenter _presenter = null!;
    internal AnchoredButtonsPresenter _callouts = null!;

    private ModelSelector? _selector;
    private List<UiGroup> _covered = [];

    /// <summary>Lists the mods of the group that the callouts belong to.</summary>
    public void ShowAll() => _presenter.PresentObjectsWithoutHistory([.. _selector?.FindAll<ModGroup>() ?? []]);

    protected override void OnEnable()
    {
        var screens = Object.Scene!.Roots.Where(root => root.Find<UiCanvas>() is { IsLive: true });
        // Copied into a list at once, so that OnDisable restores the same screens even if other
        // canvases have come or gone live since.
        _covered = [.. screens.Select(root => root.FindOrAdd<UiGroup>())];
        ShowCovered(false);

        _selector = _vehicle.Value.OrNull()?.FindBelow<ModelSelector>();
        _selector?.OnUpdated += _presenter.PresentObjectsWithoutHistory;
        StartRoutine(Present());
    }

    protected override void OnDisable()
    {
        ShowCovered(true);
        // Uses the stored selector, not _vehicle, which may hold another vehicle by now.
        _selector?.OnUpdated -= _presenter.PresentObjectsWithoutHistory;
    }

    private IEnumerator<Wait> Present()
    {
        yield return Wait.FrameEnd;
        ShowAll();
        _callouts.BeginPresentation();
        _selector?.FindAll<IAnchoredButton>().ForEach(_callouts.PresentObject);
        _callouts.EndPresentation();
    }

    private void ShowCovered(bool shown)
    {
        // Showing sets the alpha to 1 whatever it was before, so a screen that was half
        // transparent comes back opaque.
        foreach (var screen in _covered)
            (screen.Alpha, screen.Interactable, screen.BlocksPointer) = (shown ? 1 : 0, shown, shown);
    }
}
