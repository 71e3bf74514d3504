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

        _root.Object.Active = true;
        _colorPicker.Color = mod.Value;
        _mod = mod;
    }

    public void EndPresentation()
    {
    }

    protected override void OnStart() => _colorPicker.OnColorPicked.AddListener(color => _mod?.Value = color);
}
