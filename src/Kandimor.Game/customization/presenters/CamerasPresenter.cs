namespace Vorlanix.Customization.UI;

/// <summary>Moves the view to the camera of the presented tag; a tag without one leaves it where it is.</summary>
public sealed class CamerasPresenter : ObjectPresenter
{
    private const int ShownPriority = 100;

    internal Setting[] _settings = [];

    public override void StartPresentation(PresenterController controller, SceneObject? target)
    {
    }

    public override void PresentObject(ITaggedObject obj)
    {
        if (Array.Find(_settings, setting => setting.tags.Contains(obj.Tag))?.camera is null)
            return;

        foreach (var setting in _settings)
            setting.camera?.Priority = setting.tags.Contains(obj.Tag) ? ShownPriority : 0;
    }

    public sealed class Setting
    {
        public TagAsset[] tags = [];
        public VirtualCamera? camera;
    }
}
