/*
 * Steps a whole-number mod up or down by one and mirrors it in a label. The buttons only change
 * the mod; label and button states follow from its OnValueChanged event. BeginPresentation must
 * come between two presentations, since it detaches the listener from the previous mod.
 */
using Vorlanix.UI.Presenter;

namespace Vorlanix.Mods.UI;

/// <summary>Edits a whole-number mod with two buttons.</summary>
public sealed class IntPresenter : Component, IPresenter
{
    internal UiRect _root = null!;
    internal Label _label = null!;
    internal Button _next = null!;
    internal Button _previous = null!;
    internal WiredEvent _onValueChanged = new();

    private IIntMod? _mod;

    public void Previous() => _mod?.Value -= 1;

    public void Next() => _mod?.Value += 1;

    public void BeginPresentation()
    {
        _mod?.OnValueChanged.RemoveListener(OnModChanged);
        _root.Object.Active = false;
    }

    public void PresentObject(object obj)
    {
        if (obj is not IIntMod mod)
            return;

        _root.Object.Active = true;
        // Must precede UpdateLabel, which reads the limits from this field.
        _mod = mod;
        mod.OnValueChanged.AddListener(OnModChanged);
        UpdateLabel(mod.Value);
    }

    public void EndPresentation()
    {
    }

    private void OnModChanged(int value)
    {
        UpdateLabel(value);
        _onValueChanged.Invoke();
    }

    private void UpdateLabel(int value)
    {
        _label.Text = $"{value}";
        // With limits 0 to 3, a value of 3 disables next and leaves previous enabled.
        _next.Interactable = value < _mod!.Max;
        _previous.Interactable = _mod.Min < value;
    }
}
