/*
 * Lists the ways to select: two by shape, two by colour.
 */
namespace UI;

public enum SelectionTool
{
    Box,
    Circle,
    MagicWand,
    ByColor,
}
