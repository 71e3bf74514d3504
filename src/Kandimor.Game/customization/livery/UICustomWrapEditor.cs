using Game.Settings;
using Game.UI;
using Vehicles;

namespace UI;

/// <summary>The livery editor. It keeps its painting, history and open work for as long as the workshop is open.</summary>
public sealed partial class UICustomWrapEditor : Component
{
    /// <summary>How much of the flat livery shows around the vehicle, which wears it in full.</summary>
    private const float BesideVehicleOpacity = 0.3f;

    internal SceneObject custCanvas = null!;
    internal SceneCamera? custCamera;
    internal SceneCamera mainCamera = null!;

    /// <summary>Follows the vehicle, and carries the camera and all that it sees beside the vehicle.</summary>
    internal SceneObject previewCanvas = null!;

    /// <summary>The flat livery, below an object in which a unit is one of its pixels.</summary>
    internal SpriteRenderer preview = null!;

    private bool initialized;
    private bool initializing;

    public enum Tools
    {
        None = -1,
        Move,
        Draw,
        Eraser,
        Bucket,
        Select,
        Text,
        Gradient,
    }

    public VehicleCustManagerOld vehicleCustMngr { get; set; } = null!;

    public Tools currentTool { get; private set; } = Tools.None;

    /// <summary>Blank until the set-up has ended.</summary>
    public LiveryDocument Document { get; private set; } = new(null, new byte[LiverySheet.PixelCount]);

    private SceneObject Vehicle => vehicleCustMngr.Object;

    private CustomWrap? Wrap => vehicleCustMngr.customWrapComponent;

    public void Undo() => Document.History.Undo();

    public void Redo() => Document.History.Redo();

    /// <summary>Commits the open work of the other tools, unless the new one only moves the view.</summary>
    public void SelectTool(int selected)
    {
        if ((Tools)selected == currentTool)
            return;

        EndStroke();
        currentTool = (Tools)selected;
        if (currentTool != Tools.Move)
            AnchorAllBut(currentTool);
        UpdateUI();
    }

    /// <summary>Returns to the workshop, and neither saves nor discards.</summary>
    public void Exit()
    {
        ReportUnsaved();

        // The workshop's screen looks for the vehicle's suspension when it appears.
        Vehicle.Active = true;
        custCanvas.Active = true;
        custCamera?.Object.Active = true;
        Object.Active = false;
        Wrap?.renderTexture = null;
        Vehicle.Find<SortGroup>()?.SortingLayer = Settings.sortingLayers._default;
    }

    protected override void OnEnable()
    {
        custCamera ??= SceneCamera.Main;
        Vehicle.Find<SortGroup>()?.SortingLayer = Settings.sortingLayers.vehicle;
        Initialize();
        SelectTool((int)Tools.Move);
        UpdateUI();
        ShowDocument();
    }

    protected override void OnFrame()
    {
        if (!initializing)
        {
            PanAndZoom();
            StepTool();
            ShowText();
            Document.Compose();
            ShowSelection();
            ReportUnsaved();
        }

        ShowAvailableActions();
        UpdateCameras();
    }

    protected override void OnDisable()
    {
        point0_startPos = point1_startPos = null;

        // The set-up routine ends with the editor, and must then begin again.
        if (initializing)
            initialized = initializing = false;
    }

    protected override void OnDestroy()
    {
        _abandonUpload.Cancel();
        Document.Picture.Release();
    }

    private static T Next<T>(T value)
        where T : struct, Enum
    {
        var values = Enum.GetValues<T>();
        return values[(Array.IndexOf(values, value) + 1) % values.Length];
    }

    private void Initialize()
    {
        if (initialized)
            return;

        initialized = initializing = true;
        StartRoutine(SetUp());
    }

    /// <summary>Starts from the stored livery or not at all, since saving a blank sheet would replace it.</summary>
    private IEnumerator<Wait> SetUp()
    {
        var glass = GlassArea.Of(Vehicle);
        Wrap?.RetryFailedDownload();
        while (Wrap?.textureTracker is { downloading: true })
            yield return Wait.NextFrame;

        if (Wrap?.textureTracker is { failed: true })
        {
            // An attempt that fails at once ends while the editor is still being enabled.
            yield return Wait.NextFrame;
            Toaster.Show("livery_unavailable");
            Exit();
            yield break;
        }

        Document = new LiveryDocument(Wrap?.textureTracker?.tex, glass) { paintMaskMode = Document.paintMaskMode };
        initializing = false;
        ShowDocument();
    }

    private void ShowDocument()
    {
        Document.Compose();
        Wrap?.renderTexture = globalSettings.preview.Texture = Document.Picture;
        preview.Sprite = new Sprite(Document.Picture, pixelsPerUnit: 1);
    }

    private void StepTool()
    {
        switch (currentTool)
        {
            case Tools.Draw or Tools.Eraser:
                StepBrush();
                break;
            case Tools.Bucket:
                StepBucket();
                break;
            case Tools.Select:
                StepSelection();
                break;
            case Tools.Text:
                StepText();
                break;
            case Tools.Gradient:
                StepGradient();
                break;
        }
    }

    private void AnchorAllBut(Tools kept)
    {
        if (kept != Tools.Select)
            Select_Anchor();
        if (kept != Tools.Text)
            Text_Anchor();
        if (kept != Tools.Gradient)
            Gradient_Anchor();
    }

    private void ReportUnsaved() => UIVehicleCust.Instance?.UnsavedLiveryChanges = Document.IsUnsaved;
}
