/*
 * Lets the player pick one owned vehicle for a slot, in a chain where each slot depends on the one
 * before. UpdateOptions filters the owned vehicles, recalls the saved choice, fills the dropdown
 * and ends in UpdateUI. UpdateUI raises OnVehicleSelected, to which the next slot listens in order
 * to rebuild its own options, so a change runs down the chain. Player choices are saved by
 * OnDropdownValueChanged; a rebuild saves only the slot's very first choice.
 */
using Game.Settings;
using Vorlanix.Kandimor.Vehicles;
using TextRules = Kandimor.NetworkV2.Common.Utils;

namespace UI;

/// <summary>One slot of the vehicles to bring into a room. It offers what the slot before it can carry or pull.</summary>
public sealed class UIVehicleSelector : Component
{
    /// <summary>The catalogue id to which the slot is limited, if any.</summary>
    internal string? _allowedVehicle;

    /// <summary>Under it, the device remembers the slot's last choice.</summary>
    internal string _saveKey = "vehicle_selector";

    internal Picture _defaultPreview = null!;
    internal Picture _preview = null!;
    internal Vector2 _largestPreview = new(330, 128);
    internal Dropdown _dropdown = null!;
    internal VehicleDataList _purchasedVehicles = null!;
    internal UIVehicleSelector? _previousSelector;

    /// <summary>What a first slot offers.</summary>
    internal FlaggedVehicleTypes _allowedTypes;

    /// <summary>
    /// Generated pictures by vehicle, each made once. This selector owns their textures and
    /// releases them in OnDestroy.
    /// </summary>
    private readonly Dictionary<VehicleData, Sprite> _photographs = [];
    /// <summary>
    /// In dropdown order but without the leading "none" entry, so a vehicle's dropdown index is its
    /// index here plus one.
    /// </summary>
    private List<VehicleData> _availableVehicles = [];

    /// <summary>
    /// Each value is its own bit, so _allowedTypes can combine several: Car and Moto together are
    /// 3.
    /// </summary>
    [Flags]
    public enum FlaggedVehicleTypes
    {
        Car = 1,
        Moto = 2,
        Trailer = 4,
        Truck = 8,
    }

    /// <summary>
    /// Raised on each UpdateUI, even when the choice is the same as before.
    /// </summary>
    public WiredEvent<VehicleData?> OnVehicleSelected { get; } = new();

    public VehicleData? SelectedVehicle { get; private set; }

    public string? AllowedVehicle
    {
        get => _allowedVehicle;
        set
        {
            // Rebuilding can drop a choice that the new limit excludes. The saved id stays, so
            // lifting the limit can bring that vehicle back.
            _allowedVehicle = value;
            UpdateOptions();
        }
    }

    public bool NoPreviousSelector => _previousSelector is null;

    /// <summary>The choices of this slot and of the one before it.</summary>
    public VehicleData[] UsedVehicles => [.. new[] { SelectedVehicle, _previousSelector?.SelectedVehicle }.OfType<VehicleData>()];

    /// <summary>
    /// Marks that a first choice was made, apart from the choice itself, so that a later "none" is
    /// not replaced by a vehicle.
    /// </summary>
    private string FirstChoiceKey => $"{_saveKey}_init";

    public static FlaggedVehicleTypes FlagVehicleTypes(VehicleSettings.VehicleTypes vehicleType) => vehicleType switch
    {
        VehicleSettings.VehicleTypes.Car => FlaggedVehicleTypes.Car,
        VehicleSettings.VehicleTypes.Moto => FlaggedVehicleTypes.Moto,
        VehicleSettings.VehicleTypes.Trailer => FlaggedVehicleTypes.Trailer,
        VehicleSettings.VehicleTypes.Truck => FlaggedVehicleTypes.Truck,
        _ => 0,
    };

    /// <summary>
    /// No load type maps to Truck, so a truck can be offered only in a first slot.
    /// </summary>
    public static FlaggedVehicleTypes FromVehicleLoadType(VehicleSettings.LoadTypes loadType) => loadType switch
    {
        VehicleSettings.LoadTypes.Car => FlaggedVehicleTypes.Car,
        VehicleSettings.LoadTypes.Moto => FlaggedVehicleTypes.Moto,
        VehicleSettings.LoadTypes.Trailer => FlaggedVehicleTypes.Trailer,
        _ => 0,
    };

    public void UpdateOptions()
    {
        // The list is replaced before Recall and the dropdown use it, because both depend on its
        // contents and order.
        _availableVehicles = [.. _purchasedVehicles.Where(CanOffer)];
        SelectedVehicle = Recall();

        var names = _availableVehicles.Select(vehicle => TextRules.FilterCommands(vehicle.Name, TextRules.colorCommands));
        _dropdown.SetOptions([Language.GetString("none"), .. names]);
        _dropdown.Icons = [null, .. _availableVehicles.Select(vehicle => vehicle.Settings.Icon)];
        // Set silently so that showing a recalled choice does not run OnDropdownValueChanged and
        // save over it. The third vehicle, at index 2, is entry 3.
        _dropdown.SetSilently(SelectedVehicle is null ? 0 : _availableVehicles.IndexOf(SelectedVehicle) + 1);
        UpdateUI();
    }

    public void OnDropdownValueChanged(int index)
    {
        // Entry 0 is "none"; entry 3 is the vehicle at index 2.
        SelectedVehicle = index == 0 ? null : _availableVehicles[index - 1];
        Stores.Plain.Set(_saveKey, SelectedVehicle?.InstanceId ?? "");
        UpdateUI();
    }

    public void UpdateUI()
    {
        _defaultPreview.Object.Active = SelectedVehicle is null;
        _preview.Object.Active = SelectedVehicle is not null;
        if (SelectedVehicle is not null)
        {
            _preview.Sprite = PictureOf(SelectedVehicle);
            // Width and height are capped separately: a 400 by 100 picture gets 330 by 100.
            _preview.Rect.Size = Vector2.Min(_preview.NativeSize, _largestPreview);
        }

        // Comes last, when SelectedVehicle is settled, because the next slot reads it while
        // handling the event.
        OnVehicleSelected.Invoke(SelectedVehicle);
    }

    protected override void OnCreate()
    {
        _dropdown.Changed.AddListener(OnDropdownValueChanged);
        _previousSelector?.OnVehicleSelected.AddListener(_ => UpdateOptions());
    }

    protected override void OnEnable() => UpdateOptions();

    protected override void OnDestroy()
    {
        // Catalogue icons never enter this dictionary, so only the generated textures are
        // released.
        foreach (var photograph in _photographs.Values)
            photograph.Texture.Release();
    }

    /// <summary>A car as its owner has painted it. Other vehicles cannot be photographed, and show their bare body.</summary>
    private Sprite? PictureOf(VehicleData vehicle)
    {
        // Needs both a graphic in the settings and a preview generator; without either, the
        // catalogue icon is used.
        if (!_photographs.ContainsKey(vehicle) && vehicle is { Settings.Graphic: not null, PreviewGenerator: { } studio })
            _photographs[vehicle] = new Sprite(studio.GeneratePreview(vehicle));
        return _photographs.GetValueOrDefault(vehicle) ?? vehicle.Settings.Icon;
    }

    private bool CanOffer(VehicleData vehicle)
    {
        // A first slot uses its own types. A later slot follows what the previous choice can load;
        // with nothing chosen there, the result is 0 and no car, motorcycle, trailer or truck
        // fits.
        var allowed = _previousSelector is null
            ? _allowedTypes
            : FromVehicleLoadType(_previousSelector.SelectedVehicle?.LoadType ?? VehicleSettings.LoadTypes.None);
        // The last condition keeps a vehicle from being used twice. UsedVehicles covers the
        // previous slot and the one before it, enough for the browser's three slots. In a first
        // slot it yields null, which passes.
        return vehicle.IsDrivable
            && (string.IsNullOrEmpty(_allowedVehicle) || vehicle.Settings.Id == _allowedVehicle)
            && allowed.HasFlag(FlagVehicleTypes(vehicle.Settings.VehicleType))
            && _previousSelector?.UsedVehicles.Contains(vehicle) != true;
    }

    /// <summary>
    /// The remembered vehicle. The first time that the slot has any to offer, it takes and remembers the first.
    /// </summary>
    private VehicleData? Recall()
    {
        var saved = Stores.Plain.Get(_saveKey);
        var choice = _availableVehicles.FindLast(vehicle => vehicle.InstanceId == saved);
        // With nothing to offer, the first choice is not marked as made, so it is still open when
        // a vehicle becomes available.
        if (_availableVehicles.Count == 0 || Stores.Plain.Has(FirstChoiceKey))
            return choice;

        // A saved vehicle that is still available goes before the first in the list.
        choice ??= _availableVehicles[0];
        Stores.Plain.Set(FirstChoiceKey, "1");
        Stores.Plain.Set(_saveKey, choice.InstanceId);
        return choice;
    }
}
