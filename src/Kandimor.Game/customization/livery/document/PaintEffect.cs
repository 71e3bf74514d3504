namespace UI;

/// <summary>What the draw layer does to the committed image.</summary>
public enum PaintEffect
{
    /// <summary>Covers it, within the selection and the paint mask.</summary>
    Paint,

    /// <summary>Cuts it away, within the selection and the paint mask.</summary>
    Erase,

    /// <summary>Covers it anywhere.</summary>
    Paste,
}
