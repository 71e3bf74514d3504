namespace Vorlanix.UI.Presenter;

/// <summary>A view that is shown a set of objects, one by one.</summary>
public interface IPresenter
{
    void BeginPresentation();

    void PresentObject(object obj);

    void EndPresentation();
}
