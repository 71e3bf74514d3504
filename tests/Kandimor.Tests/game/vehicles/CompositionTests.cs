/*
 * Checks two components that build what a vehicle shows: WheelSections, which copies a spoke
 * around a rim, and SlicedSpriteRenderer, which makes a mesh from a sprite. Both do their work
 * after spawning, so each test sets the fields first and inspects the result afterwards.
 */
namespace Kandimor.Tests;

public sealed class CompositionTests : SceneTest
{
    [Theory]
    [InlineData(1, false)]
    [InlineData(5, false)]
    [InlineData(5, true)]
    public void ARimsCopiesAreSpreadEvenlyAndFollowItsColour(int count, bool sectionIsTheRim)
    {
        var section = new SceneObject("spoke").With(new SpriteRenderer(), out var renderer);
        var rim = sectionIsTheRim ? section : new SceneObject("rim").WithChildren(section);
        rim.With(new WheelSections { _section = section, _count = count }).Spawn();
        RunFrames();
        // The colour changes after the copies exist, so they have to follow it and not just start
        // with it.
        renderer.Color = Color.Red;
        RunFrames();

        var copies = rim.Child("Section Holder")!.Children;
        // Five sections stand 360 / 5 = 72 degrees apart. The original counts as the first, which
        // leaves count - 1 copies, and none for a count of 1.
        Assert.Equal(
            new[] { 72, 144, 216, 288 }.Take(count - 1),
            copies.Select(copy => Maths.RoundToInt(Maths.Repeat(copy.LocalEuler.Z, 360))));
        Assert.Equal(Enumerable.Repeat(Color.Red, count), rim.FindAllBelow<SpriteRenderer>().Select(spoke => spoke.Color));
    }

    /// <summary>
    /// Vertices are (slices + 1) * (rows + 1) and triangles slices * rows * 2, so 8 by 2 gives 27
    /// and 32. Zero rows count as one. The six offsets are cut or extended to slices + 1.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 2, 0)]
    [InlineData(4, 1, 10, 8)]
    [InlineData(8, 2, 27, 32)]
    public void ASlicedSpriteHasAVertexAtEveryCorner(int slices, int rows, int vertices, int triangles)
    {
        var sliced = new SlicedSpriteRenderer { sprite = Sprite.Square, slices = slices, rows = rows };
        sliced.offsets.AddRange(Enumerable.Repeat(Vector2.One, 6));
        var mesh = new SceneObject().With(new MeshRenderer(), sliced).Spawn().Get<MeshRenderer>().Mesh!;

        Assert.Equal((vertices, triangles, slices + 1), (mesh.Vertices.Count, mesh.Triangles.Count / 3, sliced.offsets.Count));
        Assert.Equal(new Vector3(0, 1, -0.5f), mesh.Vertices[0]);
    }

    /// <summary>
    /// One pixel at 4 pixels per unit is 0.25 wide. Values below 1, zero included, are treated as
    /// 1.
    /// </summary>
    [Theory]
    [InlineData(4, 0.25f)]
    [InlineData(1, 1)]
    [InlineData(0.25f, 1)]
    [InlineData(0, 1)]
    public void AnUnsizedSlicedSpriteTakesTheSpritesSizeAtNoMoreThanAUnitAPixel(float pixelsPerUnit, float size)
    {
        var sliced = new SlicedSpriteRenderer { sprite = new Sprite(Texture.White, pixelsPerUnit), width = 0, height = -1 };

        new SceneObject().With(new MeshRenderer(), sliced).Spawn();

        Assert.Equal((size, size), (sliced.width, sliced.height));
    }
}
