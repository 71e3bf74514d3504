/*
 * Checks through the untyped interface that a preference holder announces only changed values and
 * rejects values of another type.
 */
using Vorlanix.Customization;

namespace Kandimor.Tests;

public sealed class PreferenceHolderTests
{
    [Fact]
    public void AHolderReportsOnlyRealChangesAndRefusesOtherTypes()
    {
        IPreferenceHolder holder = new PreferenceHolder<int> { _default = 3 };
        List<object?> changes = [];
        holder.OnValueChanged += changes.Add;

        // Setting the default or the current value again raises no event, so only the step from 3
        // to 4 is recorded.
        holder.Value = 3;
        holder.Value = 4;
        holder.Value = 4;
        Assert.Throws<InvalidCastException>(() => holder.Value = "5");
        Assert.Throws<InvalidCastException>(() => holder.Value = null);

        Assert.Equal([4], changes);
        Assert.Equal((4, "None"), (holder.Value, holder.Key));
    }
}
