/*
 * ConfigureCamera reads the offsets here: a NetworkCharacter gets the character offset, and any
 * other item the vehicle offset.
 */
namespace Kandimor.NetworkV2.Client;

public partial class RoomManager
{
    public sealed class CameraOffsets
    {
        public Vector3 character;
        public Vector3 vehicle;
    }

    public sealed class Layers
    {
        public int vehicle;
        public int vehicleFloor;
        public int character;
        public int characterFloor;
        public string sortingLayer = DrawLayers.Default;
    }
}
