/*
 * Keeps two lists of restorable states, newest last; undo and redo are one step run in opposite
 * directions, and a new change empties the redo list.
 */
namespace UI;

/// <summary>The latest changes, and those that have been undone since.</summary>
public sealed class UndoHistory
{
    public const int MAX_UNDO = 20;

    private readonly List<UndoGroup> undoList = [];
    private readonly List<UndoGroup> redoList = [];

    public bool CanUndo => undoList.Count > 0;

    public bool CanRedo => redoList.Count > 0;

    public void AddUndo(UndoGroup group)
    {
        redoList.Clear();
        if (undoList.Count >= MAX_UNDO)
            undoList.RemoveAt(0);
        undoList.Add(group);
    }

    public void Undo() => Step(undoList, redoList);

    public void Redo() => Step(redoList, undoList);

    private static void Step(List<UndoGroup> from, List<UndoGroup> to)
    {
        if (from is not [.., var newest])
            return;

        // The present state has to be captured before the action replaces it, or the opposite step
        // would have nothing to return to.
        to.Add(newest with { current = newest.getNew() });
        newest.current.action();
        from.RemoveAt(from.Count - 1);
    }
}
