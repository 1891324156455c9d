namespace Vyx.Java;

/// <summary>Chooses among the overloads of one name by the kinds of the arguments.</summary>
internal static class Overloads
{
    /// <summary>The cheapest applicable overload, or null when none fits; a tie between two is an error.</summary>
    public static JavaMethod? Pick(JavaMethod[] group, object?[] args, string name, string owner, out bool expanded)
    {
        expanded = false;
        if (group.Length == 1)
            return group[0].Cost(args, out expanded) == Arguments.NoMatch ? null : group[0];
        JavaMethod? best = null, tied = null;
        var bestCost = int.MaxValue;
        foreach (var m in group)
        {
            var c = m.Cost(args, out var e);
            if (c == Arguments.NoMatch || c > bestCost) continue;
            if (c == bestCost)
            {
                tied = m;
                continue;
            }
            best = m;
            tied = null;
            bestCost = c;
            expanded = e;
        }
        if (tied is not null)
            throw new JavaException($"ambiguous call {JavaKinds.Signature(name, args)} on {owner}: {best!.Describe(name)} or {tied.Describe(name)}");
        return best;
    }
}
