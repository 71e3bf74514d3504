/*
 * Uploads the committed image as a PNG and records it as saved once the backend has accepted it.
 * Save bakes the open work and starts UploadRoutine, which requests an address, transfers the
 * picture and finalizes the file. Ask turns the backend's callbacks into tasks on which the
 * routine can wait. Both ends of the routine go through EndUpload, which clears _uploading so that
 * Save works again.
 */
using Game.Settings;
using Game.UI;
using Inventory;
using Kandimor.Services.Backend;
using Kandimor.Shared.Backend;
using Vorlanix.Kandimor.Authentication;

namespace UI;

// Saving: the committed image becomes one of the player's files on the backend.
public sealed partial class UICustomWrapEditor
{
    /// <summary>
    /// Counts the retries after the first request, so initiation is sent at most four times.
    /// </summary>
    private const int MostRestarts = 3;

    internal UploadUI uploadUI = new();
    internal BackendEntityVariable _entity = null!;

    private readonly CancellationTokenSource _abandonUpload = new();

    /// <summary>A second upload of the same file would abort this one.</summary>
    private bool _uploading;

    /// <summary>Whether the backend refused a step of this upload for coming too often, which the player was told.</summary>
    private bool _refusalTold;

    public void Save()
    {
        if (initializing || _uploading)
            return;

        // Has to come before the routine reads Document.Image, or open work would be missing from
        // the upload.
        AnchorAllBut(Tools.None);
        if (vehicleCustMngr.Inventory.ItemsOf<CustomWrapItem>().FirstOrDefault() is { } item)
        {
            (_uploading, _refusalTold) = (true, false);
            StartRoutine(UploadRoutine([LiveryFile.NameOf(item.ID)]));
        }
    }

    /// <summary>
    /// A backend error does not fault the task: it arrives as Error with a default Answer, so
    /// callers must check the reply.
    /// </summary>
    private Task<Reply<T>> Ask<T>(IRequest<T> request)
    {
        var reply = new TaskCompletionSource<Reply<T>>();
        BackendClient.Send(
            request,
            answer => reply.SetResult(new(answer, null)),
            error =>
            {
                _refusalTold |= BackendClient.RefusalTold;
                reply.SetResult(new(default, error));
            });
        return reply.Task;
    }

    private IEnumerator<Wait> UploadRoutine(string[] names)
    {
        // Painting may go on meanwhile: a commit replaces Document.Image, and this array stays as
        // it was.
        var (owner, image) = (_entity.Value ?? Entity.Player(""), Document.Image);
        uploadUI.root.Active = true;
        ShowStage("upload_starting");
        var initiation = Ask(new InitiateFileUploads(owner, names));
        yield return Wait.For(initiation);
        // Only a pending earlier operation is worth aborting and retrying; other errors leave the
        // loop at once.
        for (var i = 0; i < MostRestarts && initiation.Result.Error?.Code == BackendErrorCode.EntityFileOperationPending; i++)
        {
            ShowStage("upload_ending_previous");
            yield return Wait.For(Ask(new AbortFileUploads(owner, names)));
            ShowStage("upload_restarting");
            yield return Wait.For(initiation = Ask(new InitiateFileUploads(owner, names)));
        }

        // Matches only an answer with at least one address, so an error and an empty list both end
        // here.
        if (initiation.Result.Answer is not [var url, ..])
        {
            EndUpload(saved: false);
            yield break;
        }

        var (picture, progress) = (LiverySheet.NewTexture(), 0f);
        picture.SetPixels(image);
        var put = FileTransfer.Put(url, picture.ToPng(), share => progress = share, _abandonUpload.Token);
        do
        {
            uploadUI.progressText.Text = $"{Language.GetString("uploading")}: {(int)(progress * 100)}%";
            yield return Wait.NextFrame;
        }
        while (!put.IsCompleted);

        if (!put.IsCompletedSuccessfully)
            Log.Error($"The livery could not be uploaded: {put.Exception?.GetBaseException().Message ?? "it took too long"}");

        ShowStage("upload_finalizing");
        var finalization = Ask(new FinalizeFileUploads(owner, names));
        yield return Wait.For(finalization);

        // Finalization is requested even after a failed transfer, so its success alone does not
        // prove that the picture arrived.
        var saved = put.IsCompletedSuccessfully && finalization.Result.Error is null;
        if (saved)
            KeepSaved(image, picture);
        EndUpload(saved);
    }

    private void ShowStage(string tag) => uploadUI.progressText.Text = $"{Language.GetString(tag)}...";

    private void KeepSaved(ColorBytes[] image, Texture picture)
    {
        // Marks the uploaded array, not the current image, so later strokes still count as
        // unsaved.
        Document.MarkSaved(image);
        Wrap?.textureTracker?.tex?.Release();
        Wrap?.textureTracker?.tex = picture;
    }

    private void EndUpload(bool saved)
    {
        (uploadUI.root.Active, _uploading) = (false, false);
        // Success is announced in any case, but a failure only if the player has not already been
        // told of a refusal.
        if (saved || !_refusalTold)
            Toaster.Show(saved ? "livery_saved" : "upload_error");
    }
}
