using Vorlanix.UI.ColorPicker;

namespace Vorlanix.Customization.UI;

/// <summary>Edits a colour preference with a colour picker.</summary>
public sealed class ColorPresenter : ObjectPresenter
{
    internal SceneObject _root = null!;
    internal ColorPicker _colorPicker = null!;

    private ColorPreference? _colorPreference;

    public override void StartPresentation(PresenterController controller, SceneObject? target)
    {
        _root.Active = false;
        _colorPreference = null;
    }

    public override void PresentObject(ITaggedObject obj)
    {
        if (obj is not ColorPreference preference)
            return;

        // A picker may report the colour that it is given, which must not reach the holder before this one.
        _colorPreference = null;
        _root.Active = true;
        _colorPicker.Color = preference.Value;
        _colorPreference = preference;
    }

    protected override void OnStart() =>
        _colorPicker.OnColorPicked.AddListener(color => _colorPreference?.Value = color.ToBytes());
}
