/*
 * Names the parent's side along which a drawer is docked.
 */
namespace UI;

public enum Sides
{
    Left,
    Right,
    Top,
    Bottom,
}
