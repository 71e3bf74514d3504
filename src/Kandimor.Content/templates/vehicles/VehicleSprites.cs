using Game.Others;
using Game.Utils;
using Game.Vehicles.Customization;
using Vorlanix.Utils;

namespace Kandimor.Content.Templates.Vehicles;

/// <summary>Turns the sprites of vehicle art into objects.</summary>
public static class VehicleSprites
{
    /// <summary>An object that shows the sprite with its pivot at the parent's origin.</summary>
    public static SceneObject Piece(Sprite sprite, int order) =>
        new SceneObject(sprite.AssetName).With(new SpriteRenderer { Sprite = sprite, SortingOrder = order });

    /// <summary>An object that shows the sprite where it was drawn on its sheet; null when the sheet has none.</summary>
    public static SceneObject? Layer(this SpriteSheet sheet, string id, int order) =>
        sheet.FindSprite(id) is { } sprite ? Piece(sprite, order).At(sprite.Position) : null;

    /// <summary>Makes it take the colour of a slot.</summary>
    public static SceneObject Painted(this SceneObject piece, string tag) => piece.With(new ColorableObject { colorTag = tag });

    /// <summary>Makes it take the colour of a slot and show the vehicle's wrap.</summary>
    public static SceneObject Wrappable(this SceneObject piece, string tag) =>
        piece.With(new WrappableObjectLegacy { colorTag = tag });

    /// <summary>Leaves it out of the vehicle's size, as befits light and shadow.</summary>
    public static SceneObject Unmeasured(this SceneObject piece) =>
        piece.With(new IgnoreBounds()).Tagged(UtilMethods.IgnoreBoundsTag);

    /// <summary>Gives it a colour that no slot changes.</summary>
    public static SceneObject Tinted(this SceneObject piece, Color color)
    {
        piece.Get<SpriteRenderer>().Color = color;
        return piece;
    }
}
