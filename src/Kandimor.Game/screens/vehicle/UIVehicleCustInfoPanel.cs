/*
 * Switches the panel between its status and transmission views and fills the one that is open from
 * the workshop's car. SelectCategory records the tab, swaps roots and colours, and then calls
 * UpdateUI, which picks the view by the recorded tab and can also be called alone to refresh it.
 * In the transmission view each gear has a slider, whose listener writes the chosen offset
 * straight back to the car.
 */
using Game.Vehicles;
using Managers;
using Vehicles;

namespace UI;

/// <summary>Tells what state the workshop's car is in, and on a second tab lets its gear ratios be shifted.</summary>
public sealed partial class UIVehicleCustInfoPanel : Component
{
    internal StatsTab statsTab = new();
    internal StatusTab statusTab = new();
    internal TransmissionTab transmissionTab = new();
    internal Color selectedTabColor;
    internal Color unselectedTabColor;

    private Tabs currentTab;

    /// <summary>Opens the status with 0, and the transmission with any other number.</summary>
    public void SelectCategory(int i)
    {
        var isStatus = i == 0;
        currentTab = isStatus ? Tabs.Status : Tabs.Transmission;
        statsTab.root.Active = statusTab.root.Active = isStatus;
        transmissionTab.root.Active = !isStatus;

        var (selected, other) = isStatus ? (statsTab.tab, transmissionTab.tab) : (transmissionTab.tab, statsTab.tab);
        (selected.Color, other.Color) = (selectedTabColor, unselectedTabColor);
        selected.Object.MakeLastSibling();
        // With no manager, or one for something other than a car, the tabs still switch but their
        // contents stay as they were.
        if (WorkshopManager2.instance?.custManager is CarCustManager car)
            UpdateUI(car);
    }

    public void UpdateUI(CarCustManager custMngr)
    {
        if (currentTab == Tabs.Transmission)
            ShowGears(custMngr);
        else
            ShowStatus(custMngr);
    }

    protected override void OnStart() => SelectCategory(0);

    private void ShowGears(CarCustManager car)
    {
        // The relations are indexed from 0 and the gears numbered from 1, and there must be a
        // relation for each gear.
        var (vehicle, relations) = (car.landVehicleBehavior!, car.GetGearsCustomRelations());
        Rows.Fill(transmissionTab.content, transmissionTab.relationPrefab.Root, vehicle.GearCount, (row, index) =>
        {
            const float Limit = LandVehicleBehavior.customGearRelationsLimit;
            var (gear, slider) = (index + 1, row.Part("slider").Get<Slider>());
            // The range is built on the stock ratio, so it does not drift as the gear is
            // customised. With a limit of 0.5, a stock ratio of 3 runs from 1.500 to 4.500.
            var stock = vehicle.GetGearRelation(gear, original: true);
            row.Write("text", $"{gear}°");
            row.Write("min", string.Create(Locales.Culture, $"{stock * (1 - Limit):0.000}"));
            row.Write("max", string.Create(Locales.Culture, $"{stock * (1 + Limit):0.000}"));

            slider.SetSilently(PositionOf(relations[index], slider));
            // A row that has been filled before would otherwise keep its old listener and write to
            // the car and gear of that time too.
            slider.Changed.RemoveAllListeners();
            slider.Changed.AddListener(value =>
            {
                // The inverse of PositionOf, then limited. With a Max of 1 and a limit of 0.5, a
                // knob dragged to 0.9 means 0.8, is cut to 0.5 and is put back at 0.75, silently
                // so that this listener is not raised again.
                var relation = Maths.Clamp(value / slider.Max * 2 - 1, -Limit, Limit);
                slider.SetSilently(PositionOf(relation, slider));
                car.SetGearCustomRelation(gear, relation);
            });
        });
    }

    /// <summary>A slider spans the offsets from -1 to 1, of which only the middle half can be had.</summary>
    private static float PositionOf(float relation, Slider slider) => slider.Max * (relation + 1) / 2;
}
