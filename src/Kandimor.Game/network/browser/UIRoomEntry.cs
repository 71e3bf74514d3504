/*
 * Shows one room as a row of labels, icons and a connect button. The properties keep no state of
 * their own: text lives in the labels, and each flag is the active state of a scene object.
 * UIRoomList.FillRow sets them from a room's data and attaches the connect handler.
 */
using Catalogue = Game.Settings.Settings;

namespace UI;

/// <summary>One row of the room browser.</summary>
public sealed class UIRoomEntry : Component
{
    /// <summary>
    /// The box for each icon; the picture keeps its proportions inside it.
    /// </summary>
    private static readonly Vector2 IconSize = new(80, 40);

    internal Label _roomName = null!;
    internal Label _status = null!;
    internal Label _players = null!;
    internal Label _parking = null!;
    internal Label _track = null!;
    internal Label _allVehicles = null!;
    internal SceneObject _vehicles = null!;

    /// <summary>The track and the parking, which only drag rooms have.</summary>
    internal SceneObject _dragFigures = null!;

    internal SceneObject _lockedIcon = null!;
    internal SceneObject _teamOnlyIcon = null!;
    internal Button _connectButton = null!;

    public string RoomName { get => _roomName.Text; set => _roomName.Text = value; }

    public string Status { get => _status.Text; set => _status.Text = value; }

    public string Players { get => _players.Text; set => _players.Text = value; }

    public string Parking { get => _parking.Text; set => _parking.Text = value; }

    public string Track { get => _track.Text; set => _track.Text = value; }

    public bool Locked { get => _lockedIcon.Active; set => _lockedIcon.Active = value; }

    public bool TeamOnly { get => _teamOnlyIcon.Active; set => _teamOnlyIcon.Active = value; }

    public bool IsDragRoom { get => _dragFigures.Active; set => _dragFigures.Active = value; }

    /// <summary>
    /// Listeners stay until removed, so FillRow clears them before adding its own; otherwise one
    /// click could also enter a room shown earlier.
    /// </summary>
    public WiredEvent OnConnect => _connectButton.Clicked;

    /// <summary>The catalogue ids to which the room is limited; with none it takes all vehicles.</summary>
    public string?[]? Vehicles
    {
        set
        {
            // Earlier icons go first, so that setting the list again replaces them instead of
            // adding to them.
            _vehicles.DestroyChildren();
            // Null, an empty array and an array of blank ids all count as no limit: [null, "",
            // null] shows the label, while one real id among them hides it.
            _allVehicles.Object.Active = value?.All(string.IsNullOrEmpty) ?? true;
            foreach (var id in value ?? [])
            {
                // An id that the catalogue does not know gets no icon, but it still counts as a
                // limit above.
                if (id is not null && Catalogue.GetVehicleByID(id) is { } vehicle)
                    AddIcon(id, vehicle.Icon);
            }
        }
    }

    private void AddIcon(string id, Sprite? icon) =>
        new SceneObject(id).With(new UiRect { Size = IconSize }, new Picture { Sprite = icon, KeepAspect = true })
            .Spawn(_vehicles);
}
