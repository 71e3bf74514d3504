/*
 * Files each child tile under its rounded position in cubic chunks, which are created as tiles
 * need them. When the player enters another cell, a physics step gathers the tiles in a box beside
 * it through those chunks and marks the ones with a listed tag; each frame then moves their
 * opacity towards 0, or back to 1 if they are no longer marked. The index is a snapshot: tiles
 * added or moved later are found only after FindTiles runs again.
 */
namespace VorTilemap;

/// <summary>Indexes the tiles below it, and fades the tagged ones beside the player so that they don't hide the figure.</summary>
public sealed class MapGenerator : Component
{
    public const int CHUNK_MAX_SIZE = 16;

    private const float OpacityPerSecond = 2;

    /// <summary>Moves a cell's corner off the face that two chunks share.</summary>
    private const float CellInset = 0.1f;

    /// <summary>
    /// The minimum corner of the first chunk and the origin of the chunk grid. With a size of 16,
    /// the first chunk reaches from -8 to 8 in height.
    /// </summary>
    public static readonly Vector3 CHUNK_OFFSET = new(0, -8, 0);

    internal SceneObject? player;
    internal string[] disableTags = [];

    /// <summary>The edge of the cleared box, in cells.</summary>
    internal int disableRange = 4;
    internal Material transparentMat = null!;

    private readonly List<Chunk> chunks = [];
    private readonly Dictionary<SceneObject, DisabledRenderer> disabledRenderers = [];
    private Vector3 playerPos;

    public IReadOnlyList<Chunk> Chunks => chunks;

    public int FadedCount => disabledRenderers.Count;

    /// <summary>The tiles at any height over a cell of the ground plan.</summary>
    public List<SceneObject> GetTiles(Int2 pos) =>
        [.. Object.Children.Where(tile => (int)tile.Position.X == pos.X && (int)tile.Position.Z == pos.Y)];

    public void FindTiles()
    {
        chunks.Clear();
        chunks.Add(new Chunk(CHUNK_OFFSET));
        try
        {
            foreach (var tile in Object.Children)
            {
                var cell = Vector3.Round(tile.Position);
                ChunkOf(cell).TilesAt(cell).Add(tile);
            }
        }
        catch (IndexOutOfRangeException failure)
        {
            Log.Error(failure.Message);
        }
    }

    protected override void OnStart() => FindTiles();

    protected override void OnPhysicsStep()
    {
        // Work is done only when the rounded position changes, so moving within a cell costs no
        // search and leaves the marks as they are.
        if (!player.IsAlive() || Vector3.Round(player.Position) == playerPos)
            return;

        playerPos = Vector3.Round(player.Position);
        foreach (var faded in disabledRenderers.Values)
            faded.fadeOut = false;

        // The box has the player's cell on its edge, not at its centre. With a range of 4 and the
        // player at (10, 0, 10), it spans X 10 to 14, Y -2 to 2 and Z 6 to 10.
        var box = new Bounds(playerPos + new Vector3(disableRange, 0, -disableRange) / 2, new Vector3(disableRange));
        // Whole chunks are ruled out first, because TilesIn tests each of a chunk's 4096 cells.
        foreach (var tile in chunks.Where(chunk => chunk.bounds.Overlaps(box)).SelectMany(chunk => chunk.TilesIn(box)))
        {
            if (disableTags.Contains(tile.Tag))
                FadeOut(tile);
        }
    }

    protected override void OnFrame()
    {
        foreach (var (tile, faded) in disabledRenderers)
        {
            faded.value = Maths.MoveTowards(faded.value, faded.fadeOut ? 0 : 1, OpacityPerSecond * Clock.Delta);
            // A tile is done only when it is unmarked and opaque again. Its renderers share one
            // value, so they get their own materials back in the same frame.
            var isBack = !faded.fadeOut && Maths.Approximately(faded.value, 1);
            foreach (var (renderer, own) in faded.materials)
            {
                renderer.Properties["_BaseColor"] = Color.White.WithAlpha(faded.value);
                if (isBack)
                    Fading.End(renderer, own);
            }

            if (isBack)
                disabledRenderers.Remove(tile);
        }
    }

    private Chunk ChunkOf(Vector3 cell)
    {
        // Cell (16, 0, 0) lies on the far face of the first chunk, where its index would be 16,
        // one too many. Tested at 16.1 it falls outside, and so goes to the next chunk as index 0.
        if (chunks.Find(chunk => chunk.bounds.Contains(cell + new Vector3(CellInset))) is { } known)
            return known;

        // Rounding down keeps negative cells in the right chunk: for (-1, 0, 0) the quotient
        // (-0.06, 0.5, 0) becomes (-1, 0, 0), so the origin is (-16, -8, 0) and the cell's index
        // there is (15, 8, 0).
        var steps = Vector3.Round((cell - CHUNK_OFFSET) / CHUNK_MAX_SIZE, MidpointRounding.ToNegativeInfinity);
        chunks.Add(new Chunk(CHUNK_OFFSET + steps * CHUNK_MAX_SIZE));
        return chunks[^1];
    }

    private void FadeOut(SceneObject tile)
    {
        // Materials are taken over once per entry, so a tile that is marked again keeps its own
        // materials on record and its current opacity.
        if (!disabledRenderers.TryGetValue(tile, out var faded))
        {
            disabledRenderers[tile] = faded = new DisabledRenderer();
            foreach (var renderer in tile.FindAllBelow<Renderer>())
                faded.materials[renderer] = Fading.Begin(renderer, transparentMat, "_BaseMap");
        }

        faded.fadeOut = true;
    }

    /// <summary>A cube of cells, each with the tiles that stand in it.</summary>
    public sealed class Chunk
    {
        public readonly Bounds bounds;
        public readonly List<SceneObject>[,,] tiles = new List<SceneObject>[CHUNK_MAX_SIZE, CHUNK_MAX_SIZE, CHUNK_MAX_SIZE];

        public Chunk(Vector3 origin)
        {
            bounds = Bounds.FromMinMax(origin, origin + new Vector3(CHUNK_MAX_SIZE));
            foreach (var (x, y, z) in Cells())
                tiles[x, y, z] = [];
        }

        /// <summary>
        /// The cell must lie within this chunk; an index beyond the array throws the exception that
        /// FindTiles catches.
        /// </summary>
        public List<SceneObject> TilesAt(Vector3 cell)
        {
            var index = cell - bounds.Min;
            return tiles[(int)index.X, (int)index.Y, (int)index.Z];
        }

        /// <summary>
        /// A cell counts as inside when its minimum corner is, whatever the size of the tiles in
        /// it.
        /// </summary>
        public IEnumerable<SceneObject> TilesIn(Bounds box) => Cells()
            .Where(cell => box.Contains(bounds.Min + new Vector3(cell.X, cell.Y, cell.Z)))
            .SelectMany(cell => tiles[cell.X, cell.Y, cell.Z]);

        /// <summary>
        /// Splits a running number into three digits of base 16, X fastest: 300 is 1 * 256 + 2 * 16
        /// + 12, which gives (12, 2, 1).
        /// </summary>
        private static IEnumerable<(int X, int Y, int Z)> Cells() =>
            Enumerable.Range(0, CHUNK_MAX_SIZE * CHUNK_MAX_SIZE * CHUNK_MAX_SIZE)
                .Select(static i =>
                    (i % CHUNK_MAX_SIZE, i / CHUNK_MAX_SIZE % CHUNK_MAX_SIZE, i / CHUNK_MAX_SIZE / CHUNK_MAX_SIZE));
    }

    private sealed class DisabledRenderer
    {
        public readonly Dictionary<Renderer, Material?> materials = [];
        public bool fadeOut;
        public float value = 1;
    }
}
