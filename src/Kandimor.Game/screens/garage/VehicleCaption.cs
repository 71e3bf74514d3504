/*
 * Polls the selected index, the vehicle list and the language at the end of each frame, and
 * rewrites the caption and arrows only when one of them differs from what was last shown.
 */
using Game.Settings;
using Vorlanix.Kandimor.Vehicles;

namespace UI;

/// <summary>Tells the selected vehicle's category and place among those owned, and dims the arrows of a lone one.</summary>
public sealed class VehicleCaption : Component
{
    internal VehicleDataList _vehicles = null!;
    internal Reference<int> _selected = 0;
    internal Label _label = null!;
    internal Button[] _arrows = [];

    private (VehicleData?, int, int, Locale?) _shown;

    public static string TagOf(VehicleSettings.Categories category) => $"category_{category}".ToLowerInvariant();

    protected override void OnEndOfFrame()
    {
        var (index, count) = (_selected.Value, _vehicles.Count);
        // An index outside the list, as with no vehicles, leaves the old caption standing.
        // Otherwise index 0 of 3 is told as 1 and 3.
        if (index < 0 || index >= count || _shown == (_vehicles[index], index, count, Locales.Selected))
            return;

        _shown = (_vehicles[index], index, count, Locales.Selected);
        var category = Language.GetString(TagOf(_vehicles[index].Settings.Category));
        _label.Text = Language.Format("vehicle_caption", category, index + 1, count);
        foreach (var arrow in _arrows)
            arrow.Interactable = count > 1;
    }
}
