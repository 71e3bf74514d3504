/*
 * Requests the catalogue and passes the answer to each subtask in list order, then reports
 * success. If the request fails, no subtask runs and the failure's message goes to the error
 * callback.
 */
using Kandimor.Services.Backend;
using Kandimor.Shared.Backend;

namespace Vorlanix.Kandimor.Authentication;

/// <summary>Fetches the catalogue for its subtasks.</summary>
public sealed class CatalogTask : TaskBase
{
    internal List<SubTask> _subTasks = [];

    public override void Execute(Authentication auth, SignInResult loginResult, Action success, Action<string> error)
    {
        auth.UpdateStatus("Loading catalog.");
        BackendClient.Send(
            new ListCatalogue(),
            catalog =>
            {
                auth.UpdateStatus("Catalog loaded.");
                // Subtasks return nothing, so success below means that they have all returned, not
                // that each found the entries it wanted.
                foreach (var subTask in _subTasks)
                    subTask.Execute(auth, catalog);
                auth.UpdateStatus("Catalog processed.");
                success();
            },
            failure =>
            {
                auth.UpdateStatus("Catalog loading error.");
                error(failure.Message);
            });
    }

    public abstract class SubTask : Component
    {
        public abstract void Execute(Authentication auth, IReadOnlyList<CatalogueEntry> catalog);
    }
}
