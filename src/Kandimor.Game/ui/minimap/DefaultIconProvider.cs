/*
 * Builds a new 10 by 10 green box on each call, whatever the object, with pointer blocking turned
 * off.
 */
namespace Vorlanix.UI;

/// <summary>Shows everything as a green square.</summary>
public class DefaultIconProvider : MinimapIconProvider
{
    private const float Size = 10;

    public override SceneObject GetIcon(SceneObject shown) => new SceneObject("Minimap Icon")
        .With(new UiRect { Size = new Vector2(Size) }, new Box { Color = Color.Green, BlocksPointer = false });
}
