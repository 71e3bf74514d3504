namespace Kandimor.Host.UI;

/// <summary>Turns an alignment into numbers.</summary>
public static class AlignmentExtensions
{
    extension(Alignment alignment)
    {
        /// <summary>The share of the spare room that goes to the left of the content and above it.</summary>
        public Vector2 Lead => new((int)alignment % 3 / 2f, (int)alignment / 3 / 2f);

        /// <summary>The same place as an anchor or pivot, from (0, 0) at the bottom left to (1, 1) at the top right.</summary>
        public Vector2 Anchor => new(alignment.Lead.X, 1 - alignment.Lead.Y);
    }
}
