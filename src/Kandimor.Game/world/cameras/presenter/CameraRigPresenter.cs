using Vorlanix.UI.Presenter;

namespace Game.Cameras;

/// <summary>Hands the view to the virtual cameras that know the tag of a presented object, and points them at it.</summary>
public sealed class CameraRigPresenter : Component, IPresenter
{
    private const int ChosenPriority = 100;

    internal Setting[] _settings = [];

    public void BeginPresentation()
    {
    }

    public void PresentObject(object obj)
    {
        if (obj is not (global::ICameraTarget { Tag: var tag } and Component target)
            || !_settings.Any(one => one.tags.Contains(tag)))
            return;

        foreach (var setting in _settings)
        {
            var isChosen = setting.tags.Contains(tag);
            setting.camera.Priority = isChosen ? ChosenPriority : 0;
            if (isChosen)
                setting.camera.Follow = setting.camera.LookAt = target.Object;
        }
    }

    public void EndPresentation()
    {
    }

    public sealed class Setting
    {
        public TagAsset[] tags = [];
        public VirtualCamera camera = null!;
    }
}
