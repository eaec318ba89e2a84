namespace Quillmere.Dev;

static class DamageShares
{
    /// <summary>One line with each weapon's mean share of the damage, over the runs that held it.</summary>
    public static string Of(IEnumerable<RunReport> runs) => "damage shares: " + string.Join(", ",
        from weapon in runs.SelectMany(run => run.Weapons)
        group weapon.Share by weapon.Name into shares
        orderby shares.Average() descending
        select $"{shares.Key} {shares.Average():F0}% in {shares.Count()}");
}
