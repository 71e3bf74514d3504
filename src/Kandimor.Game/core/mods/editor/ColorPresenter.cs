using Vorlanix.UI.ColorPicker;
using Vorlanix.UI.Presenter;

namespace Vorlanix.Mods.UI;

/// <summary>Edits a colour mod with a colour picker.</summary>
public sealed class ColorPresenter : Component, IPresenter
{
    internal UiRect _root = null!;
    internal ColorPicker _colorPicker = null!;

    private IColorMod? _mod;

    public void BeginPresentation()
    {
        _root.Object.Active = false;
        _mod = null;
    }

    public void PresentObject(object obj)
    {
        if (obj is not IColorMod mod)
            return;

        // A picker may report the colour that it is given, which must not reach the mod before this one.
        _mod = null;
        _root.Object.Active = true;
        _colorPicker.Color = mod.Value;
        _mod = mod;
    }

    public void EndPresentation()
    {
    }

    protected override void OnStart() => _colorPicker.OnColorPicked.AddListener(color => _mod?.Value = color);
}
