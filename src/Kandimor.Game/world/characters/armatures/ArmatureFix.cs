namespace Vorlanix.Kandimor.Characters;

/// <summary>A developer's tool that binds the skins below it like the skins of the same names beside it.</summary>
public sealed class ArmatureFix : Component
{
    public void Fix()
    {
        var own = FindAllBelow<PuppetRenderer>();
        var others = Object.Parent?.FindAllBelow<PuppetRenderer>().Except(own).ToList() ?? [];
        foreach (var skin in own)
        {
            if (others.Find(other => other.Object.Name == skin.Object.Name) is { } model)
                ComponentCopier.CopyComponentFields(model, skin);
        }
    }
}
