/*
 * Hides its object as each presentation starts and shows it again once a component with its tag is
 * presented, so a tag that no component carries leaves it hidden.
 */
namespace Vorlanix.Customization.UI;

/// <summary>Shows an object while its tag is presented.</summary>
public sealed class TagPresenter : ObjectPresenter
{
    internal TagAsset? _tag;
    internal SceneObject _target = null!;

    public override void StartPresentation(PresenterController controller, SceneObject? target) => _target.Active = false;

    public override void PresentObject(ITaggedObject obj)
    {
        if (obj.Tag == _tag)
            _target.Active = true;
    }
}
