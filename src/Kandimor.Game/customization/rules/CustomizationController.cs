namespace Vorlanix.Customization;

/// <summary>Checks the rules on and below its object against that object. Rules on inactive objects are passed over.</summary>
public class CustomizationController : Component
{
    internal PreferencesController? _preferencesController;

    public void UpdateCustomization() => Rules().ForEach(rule => rule.CheckCustomization(Object));

    public void RemoveAll() => Rules().ForEach(static rule => rule.RemoveCustomization());

    protected override void OnStart()
    {
        UpdateCustomization();
        _preferencesController?.UpdateDependencies();
    }

    private List<ICustomization> Rules() => FindAllBelow<ICustomization>();
}
