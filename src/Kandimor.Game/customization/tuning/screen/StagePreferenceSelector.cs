/*
 * On enabling, the card looks up the scene's preference that has its tag, shows the value and
 * maximum on its indicators, and follows later changes through ShowStage. A click or focus calls
 * Select, which deselects the card held in the static field, takes its place and opens the
 * preference in the stage editor. Without a matching preference, Select does nothing. Disabling
 * gives up both the selection and the subscription.
 */
namespace Vorlanix.Customization.UI;

/// <summary>A card that stands for one staged preference of the scene, and opens it in the stage editor.</summary>
public sealed class StagePreferenceSelector : Selectable, IClickListener
{
    /// <summary>
    /// Static, so that a card being selected can find and deselect the one before it.
    /// </summary>
    private static StagePreferenceSelector? _currentSelection;

    internal TagAsset _tag = null!;
    internal StageEditor? _stageEditor;
    internal Picture _targetGraphic = null!;
    internal Sprite? _selectedSprite;
    internal Sprite? _unselectedSprite;
    internal SelectionIndicator _availablesIndicator = null!;
    internal SelectionIndicator _selectedIndicator = null!;
    internal bool _startSelected;
    internal WiredEvent _onSelected = new();
    internal WiredEvent<string> _onSelectedTag = new();

    private IntPreferenceBase? _preferenceHolder;

    public void Select()
    {
        if (_preferenceHolder is null)
            return;

        // Comes before this card is marked: if it is the current one already, Deselect unmarks it
        // and the next statement marks it again.
        _currentSelection.OrNull()?.Deselect();
        (_currentSelection, _targetGraphic.Sprite, IsChosen) = (this, _selectedSprite, true);
        (_stageEditor ??= SceneDirector.Find<StageEditor>())?.Select(_preferenceHolder);
        _onSelected.Invoke();
        _onSelectedTag.Invoke(_tag.AssetName);
    }

    public void Deselect()
    {
        (_targetGraphic.Sprite, IsChosen) = (_unselectedSprite, false);
        // Another card may hold the selection by now, and must keep it when this one is disabled.
        if (_currentSelection == this)
            _currentSelection = null;
    }

    public void OnClick(PointerEvent pointer) => Select();

    public override void OnFocusGained() => Select();

    protected override void OnEnable()
    {
        base.OnEnable();
        _preferenceHolder = SceneDirector.FindAll<IntPreferenceBase>().Find(holder => holder.Tag == _tag);
        if (_preferenceHolder is null)
            return;

        _preferenceHolder.OnValueChanged += ShowStage;
        (_selectedIndicator.Selected, _availablesIndicator.Selected) = (_preferenceHolder.Value, _preferenceHolder.Max);
        if (_startSelected)
            Select();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Deselect();
        // Has to precede the clearing of the field, through which the preference is reached.
        _preferenceHolder?.OnValueChanged -= ShowStage;
        _preferenceHolder = null;
    }

    /// <summary>
    /// The event passes the stage as an object, and the cast accepts only a boxed int.
    /// </summary>
    private void ShowStage(object? stage) => _selectedIndicator.Selected = (int)stage!;
}
