/*
 * Collects mesh runs and draws them on Flush, batched by texture, material and properties. Items
 * stay in one list in the order added, and a batch is a chain through it, linked by Next. Flush
 * draws the chains in the order their batches began, then empties both lists. Clips and masks are
 * not recorded here, so the caller must flush before changing them.
 */
using System.Runtime.InteropServices;

namespace Kandimor.Host.UI;

/// <summary>Groups mesh runs that are painted alike, moving one forward only past runs that it does not overlap.</summary>
internal sealed class GraphicQueue
{
    private const int None = -1;

    private readonly List<Item> _items = [];
    private readonly List<Batch> _batches = [];

    public void Add(UiMesh mesh, int run, in Matrix4x4 toWorld, in Paint paint, Rect bounds)
    {
        var index = _items.Count;
        var target = FindBatch(paint, bounds);
        _items.Add(new Item(mesh, run, toWorld, paint, bounds, None));
        if (target == None)
        {
            _batches.Add(new Batch(index, index, bounds));
            return;
        }

        var batch = _batches[target];
        // The span is taken after the item is added, because a growing list can replace the array
        // behind an earlier span.
        CollectionsMarshal.AsSpan(_items)[batch.Last].Next = index;
        _batches[target] = batch with { Last = index, Bounds = batch.Bounds.Union(bounds) };
    }

    public void Flush(Painter painter)
    {
        var items = CollectionsMarshal.AsSpan(_items);
        foreach (var batch in _batches)
        {
            for (var i = batch.First; i != None; i = items[i].Next)
            {
                ref var item = ref items[i];
                painter.Draw(item.Mesh.VerticesOf(item.Run), item.Mesh.TrianglesOf(item.Run), item.ToWorld, item.Paint);
            }
        }

        _items.Clear();
        _batches.Clear();
    }

    private int FindBatch(in Paint paint, Rect bounds)
    {
        var items = CollectionsMarshal.AsSpan(_items);
        for (var i = _batches.Count - 1; i >= 0; i--)
        {
            var other = items[_batches[i].First].Paint;
            // Tested before overlap, since a run appended to a batch still draws over that batch's
            // earlier items.
            if (other.Texture == paint.Texture && other.Material == paint.Material && other.Properties == paint.Properties)
                return i;
            if (Overlaps(_batches[i], bounds))
                break;
        }

        return None;
    }

    private bool Overlaps(Batch batch, Rect bounds)
    {
        var items = CollectionsMarshal.AsSpan(_items);
        // The union can only rule out an overlap: items at 0 to 10 and 90 to 100 span 0 to 100,
        // yet a run at 40 to 50 touches neither.
        for (var i = batch.Bounds.Overlaps(bounds) ? batch.First : None; i != None; i = items[i].Next)
        {
            if (items[i].Bounds.Overlaps(bounds))
                return true;
        }

        return false;
    }

    private record struct Item(UiMesh Mesh, int Run, Matrix4x4 ToWorld, Paint Paint, Rect Bounds, int Next);

    private readonly record struct Batch(int First, int Last, Rect Bounds);
}
