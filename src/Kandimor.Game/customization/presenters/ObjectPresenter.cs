namespace Vorlanix.Customization.UI;

/// <summary>Shows something for those components of the current tag that are of its kind.</summary>
public abstract class ObjectPresenter : Component
{
    public abstract void StartPresentation(PresenterController controller, SceneObject? target);

    public abstract void PresentObject(ITaggedObject obj);

    public virtual void EndPresentation()
    {
    }
}
