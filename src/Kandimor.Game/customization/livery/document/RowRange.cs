namespace UI;

/// <summary>Rows of a livery, from the first to just past the last.</summary>
public readonly record struct RowRange(int First, int End)
{
    public static RowRange All => new(0, LiverySheet.Height);

    public bool IsEmpty => End <= First;

    public Range Pixels => (First * LiverySheet.Width)..(End * LiverySheet.Width);

    public RowRange Union(RowRange other) =>
        IsEmpty ? other : other.IsEmpty ? this : new(Math.Min(First, other.First), Math.Max(End, other.End));
}
