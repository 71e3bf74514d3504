/*
 * Lists the wearable headgear, each entry pairing a prefab template with whether it alters the
 * hair. Helmet builds the prefab from two sprites of the shared sheet, so a new entry needs art
 * under both its id and its id plus "_trim".
 */
using Game.Settings;
using static Kandimor.Content.Templates.Vehicles.VehicleSprites;

namespace Kandimor.Content.Templates.Avatars;

/// <summary>The helmet catalogue. A helmet's origin belongs on the head bone.</summary>
public static class AvatarHelmets
{
    internal static SpriteSheet Sheet => Art.Sheet("avatars/headwear");

    public static Settings.Helmet[] Catalogue() =>
    [
        Helmet("helmet_race", 0xF5392C, hidesHair: true),
        Helmet("helmet_open", 0x2FC4C0, hidesHair: true),
        Helmet("helmet_cross", 0xFFB02E, hidesHair: true),
        Helmet("hat_beanie", 0x2A5BD7, hidesHair: true),
        Helmet("hat_cowboy", 0xB9814A, hidesHair: true),
        Helmet("hat_cone", 0xFF7A3C, hidesHair: false),
    ];

    /// <summary>
    /// Only the lower piece takes the colour; the trim keeps its own and goes one order higher.
    /// </summary>
    private static Settings.Helmet Helmet(string id, uint color, bool hidesHair) => new()
    {
        modifyHair = hidesHair,
        prefab = new Template(() =>
            new SceneObject(id).WithChildren(Piece(Sheet[id], 1).Tinted(Color.Rgb(color)), Piece(Sheet[$"{id}_trim"], 2))),
    };
}
