/*
 * Rebuilds the view for each presentation: it is cleared and moved to the target, gets a button
 * for each presented callout that leads somewhere, and is validated at the end. Pressing a button
 * refreshes the controller with that button's target tag, which starts the next presentation.
 */
namespace Vorlanix.Customization.UI;

/// <summary>Shows the floating buttons of the current tag, in a view that travels with the presented object.</summary>
public sealed class FloatingButtonPresenter : ObjectPresenter
{
    internal FloatingButtonView _viewer = null!;

    private SceneObject? _target;
    private PresenterController _controller = null!;

    public override void StartPresentation(PresenterController controller, SceneObject? target)
    {
        (_controller, _target) = (controller, target);
        _viewer.Clear();
        FollowTarget();
    }

    public override void PresentObject(ITaggedObject obj)
    {
        // A button is left out if nothing below the target carries its target tag, since pressing
        // it would present nothing.
        if (obj is IFloatingButton { TargetTag: { } tag } button && HasAnythingTagged(tag))
            _viewer.Add(tag.AssetName, button.Origin, button.Target, () => _controller.Refresh(tag));
    }

    public override void EndPresentation() => _viewer.Validate();

    protected override void OnPhysicsStep() => FollowTarget();

    /// <summary>
    /// The target is not null here, because the controller presents only components found below it.
    /// </summary>
    private bool HasAnythingTagged(TagAsset tag) => _target!.FindAllBelow<ITaggedObject>().Exists(tagged => tagged.Tag == tag);

    private void FollowTarget()
    {
        // Physics steps go on between presentations, when the target may be missing or destroyed;
        // the view then stays where it was.
        if (_target.IsAlive())
            _viewer.Object.Position = _target.Position;
    }
}
