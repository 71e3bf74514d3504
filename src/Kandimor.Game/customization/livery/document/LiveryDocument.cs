namespace UI;

/// <summary>A livery being painted. Its image and selection are replaced, never changed, so the history can share them.</summary>
public sealed class LiveryDocument
{
    private readonly ColorBytes[] _composed = new ColorBytes[LiverySheet.PixelCount];
    private readonly byte[] _glass;
    private ColorBytes[] _saved;
    private RowRange _stale = RowRange.All;

    /// <param name="livery">The picture to start from; a transparent one when null.</param>
    /// <param name="glass">How much of each pixel is glass.</param>
    public LiveryDocument(Texture? livery, byte[] glass)
    {
        var fits = livery is { Width: LiverySheet.Width, Height: LiverySheet.Height };
        _saved = Image = fits ? livery!.Pixels.ToArray() : new ColorBytes[LiverySheet.PixelCount];
        _glass = glass;
    }

    /// <summary>The committed picture.</summary>
    public ColorBytes[] Image { get; private set => Change(ref field, value); }

    /// <summary>How much of each pixel is selected; null while there is no selection, which is not an empty one.</summary>
    public byte[]? Selection { get; private set => Change(ref field, value); }

    public PaintMask paintMaskMode { get; set => Change(ref field, value); }

    public PaintArea drawArea { get; } = new();

    public UndoHistory History { get; } = new();

    /// <summary>The image with the draw layer on it, as of the last <see cref="Compose"/>.</summary>
    public Texture Picture { get; } = LiverySheet.NewTexture();

    public bool IsUnsaved => Image != _saved;

    public void MarkSaved(ColorBytes[] image) => _saved = image;

    /// <summary>Brings the rows of the picture up to date that have changed.</summary>
    public void Compose()
    {
        var rows = _stale.Union(drawArea.TakeChanges());
        _stale = default;
        if (rows.IsEmpty)
            return;

        var (image, effect) = (Image, drawArea.Effect);
        var work = drawArea.Pixels;
        for (var i = rows.First * LiverySheet.Width; i < rows.End * LiverySheet.Width; i++)
        {
            var cover = work[i].A == 0 ? default : CoverAt(i, work[i].A);
            _composed[i] = effect == PaintEffect.Erase
                ? Blending.Erase(image[i], cover)
                : Blending.Over(work[i] with { A = cover }, image[i]);
        }

        var size = new Int2(LiverySheet.Width, rows.End - rows.First);
        Picture.SetPixels(new Int2(0, rows.First), size, _composed.AsSpan(rows.Pixels));
    }

    /// <summary>Bakes: makes the draw layer a part of the image, and empties it.</summary>
    public void Apply2BaseImage()
    {
        Compose();
        Internal_Apply2BaseImage([.. _composed]);
        drawArea.Clear();
    }

    /// <summary>Commits an image, as one step of the history.</summary>
    public void Internal_Apply2BaseImage(ColorBytes[] image)
    {
        History.AddUndo(new UndoGroup(CaptureImage(), CaptureImage));
        Image = image;
    }

    public void Select(byte[]? selection)
    {
        History.AddUndo(new UndoGroup(CaptureSelection(), CaptureSelection));
        Selection = selection;
    }

    private byte CoverAt(int index, byte alpha)
    {
        if (drawArea.Effect == PaintEffect.Paste)
            return alpha;

        var allowed = paintMaskMode switch
        {
            PaintMask.Body => Blending.Full - _glass[index],
            PaintMask.Glasses => _glass[index],
            _ => Blending.Full,
        };
        var selected = Selection?[index] ?? Blending.Full;
        return Blending.Times(Blending.Times(alpha, drawArea.Opacity), Blending.Times(allowed, selected));
    }

    private UndoInfo CaptureImage()
    {
        var image = Image;
        return new UndoInfo(() => Image = image);
    }

    private UndoInfo CaptureSelection()
    {
        var selection = Selection;
        return new UndoInfo(() => Selection = selection);
    }

    private void Change<T>(ref T setting, T value) => (setting, _stale) = (value, RowRange.All);
}
