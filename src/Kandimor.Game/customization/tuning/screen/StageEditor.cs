/*
 * Select binds the row to a preference: it clears the old buttons, adds one per stage from Min to
 * Max inclusive, and marks the current one. A click leads to StageSelected, which writes the stage
 * to the preference, marks the row anew and then tells the listeners. Select has to come first,
 * since StageSelected reads the preference that it stores.
 */
using Game.Settings;

namespace Vorlanix.Customization.UI;

/// <summary>A row of buttons, one for each stage of a preference.</summary>
public sealed class StageEditor : Component
{
    /// <summary>A button, with a picture that takes the colour.</summary>
    internal Template _stagePrefab = null!;

    internal Color _selectedColor;
    internal Color _unselectedColor;
    internal WiredEvent<int> _onStageSelected = new();

    private IntPreferenceBase _preferenceHolder = null!;

    public void Select(IntPreferenceBase holder)
    {
        _preferenceHolder = holder;
        Reset();
        for (var stage = holder.Min; stage <= holder.Max; stage++)
            AddButton(stage);
        MarkSelected();
    }

    public void StageSelected(int stage)
    {
        // Choosing the current stage again neither writes the value nor raises the event.
        if (stage == _preferenceHolder.Value)
            return;

        _preferenceHolder.Value = stage;
        MarkSelected();
        _onStageSelected.Invoke(stage);
    }

    public void Reset() => Object.DestroyChildren();

    private void AddButton(int stage)
    {
        var button = _stagePrefab.Instantiate(Object);
        // The lambda captures this call's own parameter; written inside the loop of Select, it
        // would share the one loop variable.
        button.Get<Button>().Clicked.AddListener(() => StageSelected(stage));
        var text = stage == 0 ? Language.GetString("stage_stock") : Language.Format("stage_number", stage);
        foreach (var label in button.FindAllBelow<Label>())
            label.Text = text;
    }

    private void MarkSelected()
    {
        foreach (var (index, button) in Object.Children.Index())
        {
            // Relies on the children being the stage buttons in order: with Min 1 and value 3, the
            // button at index 2 is chosen.
            var isSelected = _preferenceHolder.Min + index == _preferenceHolder.Value;
            button.FindBelow<Picture>()?.Color = isSelected ? _selectedColor : _unselectedColor;
            button.Get<Button>().IsChosen = isSelected;
        }
    }
}
