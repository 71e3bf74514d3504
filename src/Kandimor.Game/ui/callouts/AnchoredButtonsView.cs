using Vorlanix.Pathfinding;

namespace Vorlanix.UI;

/// <summary>Shows callouts on its canvas: a mark, a leader line that goes round earlier labels, and a labelled button.</summary>
public partial class AnchoredButtonsView : Component
{
    /// <summary>In canvas units.</summary>
    internal int cellSize = 10;

    /// <summary>In cells.</summary>
    internal Int2 labelSize = new(5, 2);

    internal UiRect _buttonsRoot = null!;
    internal Button _labelTemplate = null!;
    internal Graphic _originTemplate = null!;
    internal Graphic _pathTemplate = null!;
    internal float _pathWidth = 3;

    /// <summary>Whether labels that touch are moved apart.</summary>
    internal bool _fixIntersections;

    internal FirstSelected _firstSelected;
    internal List<Piece> _buttons = [];

    private readonly List<Button> _labels = [];
    private AStarContainer? _starContainer;
    private UiCanvas? m_canvas;

    public List<Piece> Buttons => _buttons;

    /// <summary>The label buttons on display, in the order of their pieces.</summary>
    public IReadOnlyList<Button> Labels => _labels;

    public UiCanvas canvas => m_canvas ??= Get<UiCanvas>();

    public Int2 FromWorldPos(Vector3 point) => Int2.Round(Object.PointToLocal(point).XY / cellSize);

    /// <summary>Lists a callout between two world points; it shows with the next <see cref="UpdatePaths"/>.</summary>
    public void Add(string name, Vector3 origin, Vector3 destination, Action onClick)
    {
        var piece = new Piece { name = name, position = FromWorldPos(origin), labelPosition = FromWorldPos(destination) };
        piece.onClick.AddListener(onClick);
        _buttons.Add(piece);
    }

    public void Clear()
    {
        _buttons.Clear();
        _labels.Clear();
        _buttonsRoot.Object.DestroyChildren();
    }

    public void Validate() => UpdatePaths();

    public void UpdatePaths()
    {
        LayOut();
        DisplayButtons();
    }

    /// <summary>Adds every piece's visuals to those that are there already.</summary>
    public void DisplayButtons()
    {
        foreach (var piece in _buttons)
        {
            for (var i = 1; i < piece.path.Length; i++)
                DisplaySegment(CellCentre(piece.path[i - 1].XY), CellCentre(piece.path[i].XY));
            Place(_originTemplate, CellCentre(piece.position));
            DisplayLabel(piece);
        }

        if (_firstSelected != FirstSelected.None && _labels.Count > 0)
            Focus.Set(_labels.MaxBy(label => Vector2.Dot(label.Rect.Position, CornerOf(_firstSelected))));
    }

    protected virtual string TextOf(Piece piece) => piece.name;

    protected override void OnStart()
    {
        // A view that was filled in the frame it appeared is on display already.
        if (_labels.Count == 0)
            UpdatePaths();
    }

    private static Vector2 CornerOf(FirstSelected corner) => corner switch
    {
        FirstSelected.TopLeftMost => new(-1, 1),
        FirstSelected.TopRightMost => new(1, 1),
        FirstSelected.BottomLeftMost => new(-1, -1),
        _ => new(1, -1),
    };

    private void DisplaySegment(Vector2 from, Vector2 to)
    {
        var segment = Place(_pathTemplate, from).Rect;
        (segment.Pivot, segment.Size) = (new Vector2(0, 0.5f), new Vector2(Vector2.Distance(from, to), _pathWidth));
        segment.Object.LocalRotation = Rotations.Roll((to - from).Angle);
    }

    private void DisplayLabel(Piece piece)
    {
        var label = Place(_labelTemplate, LabelPosition(piece.labelPosition));
        label.Rect.Size = CellExtent * labelSize;
        label.FindBelow<Label>(includeInactive: true)?.Text = TextOf(piece);
        label.Clicked.AddListener(piece.OnClick);
        _labels.Add(label);
    }

    private T Place<T>(T template, Vector2 position)
        where T : Component
    {
        var copy = template.InstantiateCopy(_buttonsRoot.Object);
        copy.Object.Active = true;
        copy.Rect.Position = position;
        return copy;
    }
}
