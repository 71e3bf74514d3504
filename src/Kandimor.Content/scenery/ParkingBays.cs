using Game.Scenes;
using Kandimor.Shared.Layouts;

namespace Kandimor.Content.Scenery;

/// <summary>The slots of a room's layout, painted on the ground.</summary>
public static class ParkingBays
{
    private const string Bay = "scenery/freeway/ground#parking_bay";

    /// <summary>Twice the step by which a vehicle leaves a roadside slot, so that it pulls out without a jump.</summary>
    private const float SlotDepth = 2;

    /// <param name="paintedDepth">How deep the markings of a bay are.</param>
    public static SceneObject Build(RoomLayout layout, float paintedDepth) =>
        new SceneObject("Parking bays").WithChildren(layout.Slots.Select(slot =>
            new SceneObject($"Slot {slot.Id}").At(slot.Position with { Y = 0 })
                .With(new ParkingLocation
                {
                    _id = slot.Id,
                    _center = Vector3.UnitY * slot.Position.Y,
                    _size = new Vector3(RoomLayouts.SlotLength, 2 * slot.Position.Y, SlotDepth),
                })
                .WithChildren(Props.Flat(Bay, SceneryOrder.Markings).Scaled(1, paintedDepth / Art.Sprite(Bay).Size.Y))));
}
