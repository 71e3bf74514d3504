/*
 * Checks that the map generator sorts tiles into chunks and fades a tagged roof near the player.
 */
using VorTilemap;

namespace Kandimor.Tests;

public sealed class MapGeneratorTests : SceneTest
{
    [Fact]
    public void TilesLandInTheirChunksAndAFadeOutlastsAFrameWithoutTime()
    {
        var (own, transparent) = (new Material(Shader.Unlit), new Material(Shader.Unlit));
        var tile = new SceneObject().At(3, 10, 2).Tagged("Roof").With(new MeshRenderer { Material = own }, out var renderer);
        var player = new SceneObject().At(2, 10, 3).Spawn();
        var map = new MapGenerator { player = player, disableTags = ["Roof"], transparentMat = transparent };
        new SceneObject().With(map).WithChildren(tile, new SceneObject().At(-1, 0, -17)).Spawn();

        RunSeconds(1);
        RunFrames(1, frameTime: 0);
        // Chunks are 16 wide and start at -8 in height, so a tile at (-1, 0, -17) falls into the
        // one from (-16, -8, -32).
        Assert.Equal([new(0, -8, 0), new(0, 8, 0), new Vector3(-16, -8, -32)], map.Chunks.Select(chunk => chunk.bounds.Min));
        // Indexes count from the chunk's corner: height 10 - 8 = 2.
        Assert.Equal([tile], map.Chunks[1].tiles[3, 2, 2]);
        Assert.Equal((transparent, 0), (renderer.Material, renderer.Properties["_BaseColor"].Color.A));

        player.At(9, 10, 3);
        RunSeconds(0.6f);
        Assert.Same(own, renderer.Material);
    }
}
