/*
 * Mirrors the static list Minimap.Items as a pool of dot graphics at the end of each frame. The
 * pool grows to the longest list met so far and keeps its size; dots beyond the current count are
 * switched off and wait for reuse. Show then places, sizes and colours each dot in use.
 */
using Kandimor.NetworkV2.Common;

namespace Kandimor.NetworkV2.Client;

/// <summary>Draws the minimap's items as dots around the camera.</summary>
public sealed class MinimapUI : Component
{
    private static readonly Color CharacterColor = Color.Rgb(0xFFEB04);

    internal SceneObject _content = null!;
    internal Template _dot = null!;
    internal Vector2 _offset;

    /// <summary>World units to a unit of the container.</summary>
    internal Vector2 _size = Vector2.One;

    internal bool _localX = true;
    internal bool _localY;

    private readonly List<Graphic> _instances = [];

    protected override void OnEndOfFrame()
    {
        var items = Minimap.Items;
        while (_instances.Count < items.Count)
            _instances.Add(_dot.Instantiate(_content).Named($"Item_{_instances.Count}").Get<Graphic>());

        var camera = SceneCamera.Main?.Object.LocalPosition ?? Vector3.Zero;
        // An axis that is switched off contributes 0, so the map does not follow the camera along
        // it. With the defaults, no offset and a size of (10, 10), a camera at (100, 7) puts an
        // item at (150, 20) at (5, 2).
        var origin = new Vector2(_localX ? camera.X : 0, _localY ? camera.Y : 0) + _offset;
        for (var i = 0; i < _instances.Count; i++)
        {
            _instances[i].Object.Active = i < items.Count;
            if (i < items.Count)
                Show(_instances[i], items[i].itemType, (items[i].position - origin) / _size);
        }
    }

    private static void Show(Graphic dot, ItemTypes type, Vector2 position)
    {
        // The height is read from the dot and written back unchanged, so a reused dot can change
        // type without growing: a height of 4 gives 8 by 4 for a vehicle and 4 by 4 otherwise.
        var height = dot.Rect.Size.Y;
        dot.Rect.Position = position;
        dot.Rect.Size = new Vector2(type == ItemTypes.Vehicle ? 2 * height : height, height);
        dot.Color = type switch
        {
            ItemTypes.Character => CharacterColor,
            ItemTypes.Vehicle => Color.Red,
            _ => Color.White,
        };
    }
}
