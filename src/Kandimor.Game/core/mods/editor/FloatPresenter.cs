/*
 * Shows a number mod on a slider and writes the player's moves back to it. PresentObject connects
 * the mod only after the slider has its limits and value; from then on OnSlide forwards each
 * change. Objects of other kinds are ignored.
 */
using Vorlanix.UI.Presenter;

namespace Vorlanix.Mods.UI;

/// <summary>Edits a number mod with a slider.</summary>
public sealed class FloatPresenter : Component, IPresenter
{
    internal Label _label = null!;
    internal Slider _slider = null!;

    private IFloatMod? _mod;

    public void BeginPresentation() => Object.Active = false;

    public void PresentObject(object obj)
    {
        if (obj is not IFloatMod mod)
            return;

        // New limits may move the slider, which must change neither mod.
        _mod = null;
        Object.Active = true;
        (_slider.Min, _slider.Max) = (mod.Min, mod.Max);
        _slider.SetSilently(mod.Value);
        _mod = mod;
        UpdateLabel(mod);
    }

    public void EndPresentation()
    {
    }

    protected override void OnStart() => _slider.Changed.AddListener(OnSlide);

    private void OnSlide(float value)
    {
        if (_mod is null)
            return;

        _mod.Value = value;
        // Reads the value back from the mod, so the label shows what the mod kept.
        UpdateLabel(_mod);
    }

    /// <summary>
    /// 0.5 shows as 50 percent or as 0.5.
    /// </summary>
    private void UpdateLabel(IFloatMod mod) => _label.Text = mod.Value.ToString(mod.Porcentage ? "P0" : "0.0", Locales.Culture);
}
