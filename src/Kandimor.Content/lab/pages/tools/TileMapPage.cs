/*
 * Builds a small walled yard from a text plan and puts a walking figure, a fixed camera and a
 * panel of counters into it. The map component handles the tiles and the crates that fade near the
 * walker, while a second component on the walker fades the panels that hide it from the camera.
 * The plan's marks are turned into colours, and the colours select blocks from the palette in
 * TileSet.
 */
using Kandimor.Content.Templates.Avatars;
using VorTilemap;
using static Kandimor.Content.Lab.LabKit;
using CharacterController = VorTilemap.CharacterController;

namespace Kandimor.Content.Lab;

/// <summary>A yard of blocks to walk about in: crates fade beside the figure, and panels when they hide it.</summary>
internal static class TileMapPage
{
    /// <summary>
    /// Counts the blocks above the floor tile, so a blocked cell has 1 + 2 = 3 tiles, at heights 0,
    /// 1 and 2.
    /// </summary>
    private const int WallHeight = 2;

    /// <summary>A little more than the floor's friction, so that the figure gathers speed gently.</summary>
    private const float WalkingForce = 12;

    /// <summary>
    /// The walking force is chosen against friction, so change the two together.
    /// </summary>
    private static readonly Surface Soles = new() { Friction = 0.9f };

    /// <summary>Seen from above, the far side first.</summary>
    private static readonly string[] Plan =
    [
        "BBBBBBBBBBBBBBB",
        "B.............B",
        "B.............B",
        "B.............B",
        "B.PPP.....CC..B",
        "B..........C..B",
        "B.............B",
    ];

    public static IEnumerable<SceneObject> Build()
    {
        // The order follows the references: the wall fader needs the camera, the walker carries
        // the fader, and the map needs the walker.
        var camera = new SceneCamera { FieldOfView = 36, Background = Theme.Ink };
        var walls = new ClearViewWay { camera = camera, transparentMat = TileSet.FadingWall };
        var walker = Walker(walls);
        var map = new MapGenerator { player = walker, disableTags = [TileSet.CrateTag], transparentMat = TileSet.FadingTile };
        return
        [
            new SceneObject("Camera").At(7, 7.5f, -11).Rotated(24, 0, 0).With(camera),
            new SceneObject("Map").With(new Tilemap2(), map).WithChildren(Tiles()),
            Kerb(),
            walker,
            Figures(map, walls, walker),
        ];
    }

    /// <summary>
    /// The plan's last row becomes z = 0, nearest the camera, so the first P, in the fifth row and
    /// third column, stands at x = 2, z = 2. Each cell gets a floor tile at height 0, and only
    /// cells that are not walkable get their own block above it.
    /// </summary>
    private static IEnumerable<SceneObject> Tiles() =>
        from z in Enumerable.Range(0, Plan.Length)
        from x in Enumerable.Range(0, Plan[0].Length)
        let tile = TileOf(Plan[^(z + 1)][x])
        from y in Enumerable.Range(0, tile.walkable ? 1 : 1 + WallHeight)
        select (y == 0 ? TileOf('.') : tile).tileTemplate.Clone().At(x, y, z);

    private static TileAsset TileOf(char mark)
    {
        // Any mark without a case of its own, the dot included, becomes black, which is the floor.
        // A new mark needs both a colour here and a palette entry for it, because First throws
        // when nothing matches.
        var color = mark switch { 'B' => Color.Blue, 'C' => Color.Yellow, 'P' => Color.Cyan, _ => Color.Black };
        return TileSet.Palette.assets.First(entry => entry.id._Equals(color.ToBytes())).asset;
    }

    /// <summary>Unseen, it closes the side that faces the camera.</summary>
    private static SceneObject Kerb() =>
        new SceneObject("Kerb").At(Plan[0].Length / 2, 1, -1).With(new SolidBox { Size = new Vector3(Plan[0].Length, 3, 1) });

    private static SceneObject Walker(ClearViewWay walls)
    {
        // The capsule's lower end is at 0.375 - 1.75 / 2 = -0.5, the same height as the figure's
        // origin. With the walker at height 1 both start at 0.5, level with the top of the floor's
        // blocks.
        var figure = AvatarFigure.Of("character_volt").Build().At(0, -0.5f).Out(out MotionPlayer animator);
        var capsule = new SolidCapsule { Radius = 0.3f, Height = 1.75f, Center = new Vector3(0, 0.375f, 0), Surface = Soles };
        return new SceneObject("Walker").At(5.4f, 1, 3)
            .With(new SolidBody(), capsule, walls, new CharacterController { animator = animator, walkingForce = WalkingForce })
            .WithChildren(figure);
    }

    /// <summary>
    /// The readouts are worked out from live state. The walker's x and z are rounded to a cell, so
    /// the starting place (5.4, 1, 3) asks for the tiles of cell (5, 3).
    /// </summary>
    private static SceneObject Figures(MapGenerator map, ClearViewWay walls, SceneObject walker) =>
        Ui.Screen("Tile map",
            Ui.Panel(
                Ui.Literal("Walk with WASD, the arrows or the left stick", TextStyle.Note),
                Readout("Tiles in this cell",
                    () => $"{map.GetTiles(Int2.Round(new(walker.Position.X, walker.Position.Z))).Count}"),
                Readout("Faded crates", () => $"{map.FadedCount}"),
                Readout("Faded panels", () => $"{walls.FadedCount}"))
                .Wide(260).Pin(Alignment.TopRight, Theme.Margin, Theme.Padding));
}
