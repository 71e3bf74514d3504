/*
 * Follows one holder at a time: a step writes to the holder, whose change event then updates the
 * label and notifies listeners. Starting a presentation lets go of the holder and hides the panel.
 */
namespace Vorlanix.Customization.UI;

/// <summary>Steps any preference that holds a whole number up and down.</summary>
public sealed class IntPresenter : ObjectPresenter
{
    internal SceneObject _root = null!;
    internal Label _label = null!;
    internal WiredEvent _onValueChanged = new();

    private IPreferenceHolder? _pref;

    public void Previous() => Step(-1);

    public void Next() => Step(1);

    public override void StartPresentation(PresenterController controller, SceneObject? target)
    {
        Follow(null);
        _root.Active = false;
    }

    public override void PresentObject(ITaggedObject obj)
    {
        // Matches by the boxed value, so choice preferences qualify as well as IntPreference; a
        // null value does not.
        if (obj is not IPreferenceHolder { Value: int value } holder)
            return;

        _root.Active = true;
        Follow(holder);
        // Written directly, because ShowChange runs only on later changes.
        _label.Text = $"{value}";
    }

    /// <summary>
    /// The holder's setter applies the limits: at a maximum of 5, Next asks for 6 and 5 is kept.
    /// </summary>
    private void Step(int by) => _pref?.Value = (int)_pref.Value! + by;

    private void Follow(IPreferenceHolder? holder)
    {
        // Without this, a holder presented earlier would go on writing to the label.
        _pref?.OnValueChanged -= ShowChange;
        _pref = holder;
        _pref?.OnValueChanged += ShowChange;
    }

    private void ShowChange(object? value)
    {
        _label.Text = $"{value}";
        _onValueChanged.Invoke();
    }
}
