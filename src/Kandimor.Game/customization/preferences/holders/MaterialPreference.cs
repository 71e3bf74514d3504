/*
 * Applies the chosen material on start and on each set; a null entry leaves the renderer's present
 * material in place.
 */
namespace Vorlanix.Customization;

/// <summary>Chooses the material of the renderer on its object.</summary>
public sealed class MaterialPreference : ChoicePreference
{
    internal MateiralCollection? _materials;

    private Renderer? _renderer;

    public override int Count => _materials?.Count ?? 0;

    protected override void OnStart() => ShowChoice();

    protected override void Show(int index)
    {
        // ShowChoice calls this only when Count is above 0, so the collection is not null here.
        if (_materials![index] is { } material)
            (_renderer ??= Get<Renderer>()).Material = material;
    }
}
