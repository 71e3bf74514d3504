/*
 * Runs the livery editor's Save against the test server and follows it through the texts of its
 * progress panel. The constructor signs a player in, gives the editor a vehicle before activating
 * it, and applies noise so that there is something unsaved to store. The Save helper steps the
 * editor frame by frame and lets a test interfere at a given stage. Results are read from the last
 * notification, the document's unsaved flag and the texture cached for the vehicle.
 */
using Game.Managers;
using Game.UI;
using Kandimor.Content;
using Kandimor.Content.Catalogue;
using Kandimor.Content.Scenes;
using Kandimor.Services.Backend;
using Kandimor.Shared.Backend;
using UI;
using Vehicles;

namespace Kandimor.Tests;

public sealed class LiveryUploadTests : BackendTest
{
    private static readonly string[] Names = ["custom_wrap.png"];

    private readonly UICustomWrapEditor _editor;

    public LiveryUploadTests()
    {
        Play();
        var root = LiveryEditor.Build(out _editor, new SceneObject(), new SceneCamera()).Spawn();
        _editor.vehicleCustMngr = StockVehicles.Spawn("coupe", default, "custom_wrap").Get<VehicleCustManagerOld>();
        root.Active = true;
        Settle();
        _editor.Document.Internal_Apply2BaseImage(LiveryPaintingTests.Noise().Pixels.ToArray());
    }

    private static Entity Me => Entity.Player(BackendManager.PlayerId);

    private static string LastToast => UINotificationManager.notificationsQueue[^1].text;

    private Texture? Cached => _editor.vehicleCustMngr.customWrapComponent!.textureTracker!.tex;

    public override void Dispose()
    {
        CustomWrap.textures.Clear();
        base.Dispose();
    }

    [Fact]
    public void APendingUploadIsEndedFirstAndEveryPixelComesBack()
    {
        // Leaves an upload open under the player's own name, so the editor's first attempt meets
        // it and has to abort and start again.
        Send(new InitiateFileUploads(Me, Names));

        string[] stages =
            ["Starting upload...", "Ending previous upload...", "Restarting upload...", "Uploading", "Finalizing..."];
        Assert.Equal(stages, Save(_ => { }));
        Assert.False(_editor.Document.IsUnsaved);
        Assert.Equal("Your livery is saved.", LastToast);
        Assert.True(Cached!.Pixels.SequenceEqual(_editor.Document.Image));

        // With the cache emptied the picture must come from the server, which shows that the
        // stored file kept each pixel, even colours under zero alpha.
        CustomWrap.textures.Clear();
        _editor.vehicleCustMngr.UpdateCustomization();
        Settle();
        Assert.True(Cached!.Pixels.SequenceEqual(_editor.Document.Image));
    }

    [Fact]
    public void ARefusedFinalizeLeavesThePaintingUnsavedAndTheCacheAlone()
    {
        Save(stage =>
        {
            // The file has reached the server by now, so dropping the upload here makes the
            // finalize that follows fail.
            if (stage == "Uploading")
                Send(new AbortFileUploads(Me, Names));
        });

        Assert.Empty(TakeLog(LogSeverity.Error));
        Assert.Equal("The livery could not be saved. Please try again.", LastToast);
        Assert.True(_editor.Document.IsUnsaved);
        // The cache takes the new picture after a successful finalize, not while uploading.
        Assert.Null(Cached);
    }

    [Fact]
    public void TheEditorNeverOpensBlankOverALiveryThatFailedToDownload()
    {
        Save(_ => { });
        var (vehicle, stored, askBackend) = (_editor.vehicleCustMngr, _editor.Document.Image, CustomWrapManager.GetWrapFileUrl);
        var root = LiveryEditor.Build(out var editor, new SceneObject(), Spawn(new SceneCamera())).Spawn();
        editor.vehicleCustMngr = vehicle;
        try
        {
            // Fails each request for the download URL at once. The delegate is static, so it must
            // be put back even when an assertion throws.
            CustomWrapManager.GetWrapFileUrl = static (_, _, _, onError) => onError(0);
            CustomWrap.textures.Clear();
            vehicle.UpdateCustomization();
            Settle();
            root.Active = true;
            RunFrames(3);
            // The editor has closed itself rather than offer an empty sheet that could be saved
            // over the stored livery.
            Assert.False(root.Active);
        }
        finally
        {
            CustomWrapManager.GetWrapFileUrl = askBackend;
        }

        // With the backend answering again, the same editor opens and shows the stored picture.
        root.Active = true;
        Settle();
        RunFrames(3);
        Assert.Equal(stored, editor.Document.Image);
    }

    private static void Send<T>(IRequest<T> request)
    {
        BackendClient.Send(request, _ => { }, error => Assert.Fail(error.Message));
        AwaitAnswers();
    }

    /// <summary>
    /// Waits without running a frame, so the editor has not yet moved on when this returns.
    /// </summary>
    private static void AwaitAnswers() =>
        Assert.True(SpinWait.SpinUntil(() => !BackgroundWork.IsPending, TimeSpan.FromSeconds(30)));

    /// <summary>Returns the stages shown, each of which is also reported once the server has done its part.</summary>
    private List<string> Save(Action<string> onStage)
    {
        List<string> stages = [];
        _editor.Save();
        // The limit of 100 frames keeps a stuck upload from hanging the test; the check after the
        // loop then fails.
        for (var frame = 0; frame < 100 && _editor.uploadUI.root.Active; frame++)
        {
            AwaitAnswers();
            // Cutting at the colon drops any changing progress figure, so a stage is listed once.
            if (_editor.uploadUI.progressText.Text.Split(':')[0] is var stage && !stages.Contains(stage))
            {
                stages.Add(stage);
                onStage(stage);
            }

            RunFrames(1, frameTime: 0);
        }

        Assert.False(_editor.uploadUI.root.Active);
        return stages;
    }
}
