using static Vehicles.VehicleCustManagerOld;

namespace Vehicles;

/// <summary>Which aesthetic groups show, and which locations they take up, once their conflicts are settled.</summary>
public sealed record AestheticLayout(bool[] Enabled, List<string> Occupied)
{
    /// <summary>Goes through the groups in order; a later one displaces an earlier one only with a higher priority.</summary>
    public static AestheticLayout Resolve(Prefab[] groups, Func<Prefab, bool> isEligible)
    {
        var layout = new AestheticLayout(new bool[groups.Length], []);
        for (var index = 0; index < groups.Length; index++)
        {
            layout.Enabled[index] = isEligible(groups[index]) && layout.Contest(groups, index);
            if (layout.Enabled[index])
                layout.Occupied.AddRange(groups[index]._locations);
        }
        return layout;
    }

    private bool Contest(Prefab[] groups, int index)
    {
        var wins = true;
        foreach (var location in groups[index]._locations)
        {
            var rival = Enumerable.Range(0, index).FirstOrDefault(i => Enabled[i] && groups[i]._locations.Contains(location), -1);
            if (rival < 0)
                continue;

            if (groups[index]._priority > groups[rival]._priority)
            {
                Enabled[rival] = false;
                Occupied.RemoveAll(groups[rival]._locations.Contains);
            }
            else
            {
                wins = false;
            }
        }
        return wins;
    }
}
