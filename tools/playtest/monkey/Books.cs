namespace Zorvane.Playtest;

/// <summary>
/// Demands of a restart that it give back all that the player held, pay what it owed, and give nothing more. What it
/// may take is in <see cref="Forfeits"/>.
/// </summary>
public static class Books
{
    /// <returns>What the restart did wrong, or null.</returns>
    public static string? Audit(Holdings before, Holdings after, RestartSeen seen)
    {
        var due = Due(before);
        var (lost, gained) = (Forfeits.Lost(due.Goods.Except(after.Goods), seen),
            Forfeits.Gained(after.Goods.Except(due.Goods), seen));
        if (lost.Count + gained.Count > 0)
        {
            string taken = lost.Count > 0 ? $"lost {string.Join(", ", lost)}" : "";
            string given = gained.Count > 0 ? $"given {string.Join(", ", gained)}, which was not held" : "";
            return $"A restart has {taken}{(lost.Count > 0 && gained.Count > 0 ? " and " : "")}{given}.";
        }
        if (!IsNear(after.Money, due.Money))
            return $"A restart has paid {after.Money - before.Money} for a won level's {before.Owed}.";

        if (after.Tier < before.Tier)
            return $"A restart has taken the pass from tier {before.Tier} to {after.Tier}.";
        float keys = after.Keys - due.Keys;
        bool batchFlew = before.KeysWaiting && !after.KeysWaiting;
        if (batchFlew ? keys is < PassKeyMovementHandler.FewestKeys or > PassKeyMovementHandler.MostKeys : !IsNear(keys, 0))
            return $"A restart has paid {keys} keys{(batchFlew ? " for a batch" : "")}.";
        if (!batchFlew && before.KeysWaiting != after.KeysWaiting)
            return "A restart has left a batch of keys waiting that was not.";

        // One more second for the frames of the start itself.
        if (before.SkillSeconds is { } shown && after.SkillSeconds is { } back
            && (back < shown - Forfeits.SkillSecondsLost - 1 || back > Forfeits.MostSkillSeconds(shown, seen)))
        {
            string disk = seen.SkillSecondsOnDisk is { } held ? $", and the disk held {held} s" : "";
            return $"A restart has turned a gift's skill from {shown} s to {back} s{disk}.";
        }
        return null;
    }

    /// <summary>What the player must hold after the restart: a won level left behind, with its money and charm.</summary>
    static Holdings Due(Holdings before)
    {
        var goods = before.Goods;
        if (before.CharmOwed is { } charm)
            goods = [.. goods.Select(good => good == Holdings.Revealed(charm - 1) ? Holdings.Revealed(charm) : good)];
        return before with { Money = before.Money + before.Owed, Owed = 0, Goods = goods };
    }

    static bool IsNear(float amount, float other) => MathF.Abs(amount - other) <= 0.01f + MathF.Abs(other) * 1e-6f;
}
