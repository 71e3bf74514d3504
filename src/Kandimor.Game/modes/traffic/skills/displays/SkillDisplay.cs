namespace Vorlanix.Kandimor.Vehicles.Skills.UI;

/// <summary>Shows each skill as a popup on top of the earlier ones.</summary>
public sealed class SkillDisplay : TwoToneDisplay
{
    internal Template _skillPrefab = null!;
    internal SkillEvent _skillEvent = null!;

    public void SkillRaised(Skill skill)
    {
        var popup = _skillPrefab.Instantiate(Object);
        popup.MakeFirstSibling();
        popup.FindBelow<Label>()!.Text = TwoTone(new LocalizedText(skill.Name).Text, $"{skill.Points}");
    }

    protected override void OnStart() => _skillEvent.Register(SkillRaised);

    protected override void OnDestroy() => _skillEvent.Unregister(SkillRaised);
}
