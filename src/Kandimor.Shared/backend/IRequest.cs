namespace Kandimor.Shared.Backend;

/// <summary>Something to ask of the backend, which answers with a <typeparamref name="TAnswer"/> or an error.</summary>
public interface IRequest<TAnswer>;
