namespace Vorlanix.Customization.UI;

/// <summary>Edits a number with a slider; its own object is the panel.</summary>
public sealed class FloatPresenter : ObjectPresenter
{
    internal Label _label = null!;
    internal Slider _slider = null!;

    private FloatPreferenceBase? _pref;

    public override void StartPresentation(PresenterController controller, SceneObject? target) => Object.Active = false;

    public override void PresentObject(ITaggedObject obj)
    {
        if (obj is not FloatPreferenceBase preference)
            return;

        // New limits may move the slider, which must change neither holder.
        _pref = null;
        Object.Active = true;
        (_slider.Min, _slider.Max) = (preference.Min, preference.Max);
        _slider.SetSilently(preference.Value);
        _pref = preference;
        UpdateLabel(preference);
    }

    protected override void OnStart() => _slider.Changed.AddListener(Slide);

    private void Slide(float value)
    {
        if (_pref is null)
            return;

        _pref.Value = value;
        UpdateLabel(_pref);
    }

    private void UpdateLabel(FloatPreferenceBase shown) => _label.Text = shown.Value.ToString(shown.Porcentage ? "P0" : "0.0", Locales.Culture);
}
