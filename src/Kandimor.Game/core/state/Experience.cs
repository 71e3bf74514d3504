namespace Game;

/// <summary>
/// What raises the player's level: a race run to the line after a fair start, more for beating a rival, and each tier of a
/// mission collected. At level 1, two wins, five runs or two tiers make a level; each level after needs 30 % more.
/// </summary>
public static class Experience
{
    public const float RaceRun = 0.2f;
    public const float RaceWon = 0.5f;
    public const float MissionTier = 0.5f;

    /// <summary>A run without a time, a false start or a missed start among them, earns nothing.</summary>
    public static void ForRace(bool hasTime, bool won)
    {
        if (hasTime)
            GameManager.AddLevelExperience(won ? RaceWon : RaceRun);
    }

    public static void ForMission(int tiers)
    {
        if (tiers > 0)
            GameManager.AddLevelExperience(MissionTier * tiers);
    }
}
