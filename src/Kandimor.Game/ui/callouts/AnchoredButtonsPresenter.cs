using Vorlanix.UI.Presenter;

namespace Vorlanix.UI;

/// <summary>Shows the callouts among the presented objects, in a view that travels with what they belong to.</summary>
public sealed class AnchoredButtonsPresenter : Component, IPresenter
{
    internal AnchoredButtonsView _viewer = null!;
    internal Reference<SceneObject?> _target = new();

    public void BeginPresentation()
    {
        _viewer.Clear();
        FollowTarget();
    }

    public void PresentObject(object obj)
    {
        if (obj is IAnchoredButton { IsValid: true } button)
            _viewer.Add(button.Name, button.Origin, button.Destination, button.Select);
    }

    public void EndPresentation() => _viewer.UpdatePaths();

    protected override void OnPhysicsStep() => FollowTarget();

    private void FollowTarget()
    {
        if (_target.Value.OrNull() is { } target)
            _viewer.Object.Position = target.Position;
    }
}
