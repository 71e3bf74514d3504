/*
 * Pairs an item type with a 2D position, compared by value.
 */
using System.Numerics;

namespace Kandimor.NetworkV2.Common;

public readonly record struct MinimapItem(ItemTypes type, Vector2 pos)
{
    public MinimapItem(ItemTypes type, float x, float y)
        : this(type, new Vector2(x, y))
    {
    }
}
