namespace Quillmere.Game;

public sealed partial class MissionModule
{
    /// <summary>Adds a value to the achievement of an <see cref="AchievementId"/>; 0 counts one event.</summary>
    public void achieve_progress_update(string achievement_id, int progress_value)
    {
        if (!rows_by_id.TryGetValue(achievement_id, out int position))
            return;

        var row = achievement_datas[position];
        row.current_progress = achievement_id switch
        {
            AchievementId.DistanceFromId => Math.Max(row.current_progress, progress_value),
            AchievementId.HealthRegenerated => Tally.Add(row.current_progress, Math.Max(progress_value, 0)),
            _ => Tally.Add(row.current_progress, Math.Max(progress_value, 1)),
        };
        lobby?.achieve_target_update(position);
    }

    /// <summary>The developer panel's way in, by a row's index.</summary>
    public void achieve_progress_update(int achievement_index, int progress_value, bool is_cheat)
    {
        int position = get_achieve_index(achievement_index, is_cheat: true);
        if (position < 0)
            return;

        var row = achievement_datas[position];
        row.current_progress = Tally.Add(row.current_progress, Math.Max(progress_value, 1));
        lobby?.achieve_target_update(position);
    }

    public int get_achieve_index(string achievement_id) => rows_by_id.GetValueOrDefault(achievement_id, -1);

    /// <summary>Where the row of an index stands: in the table with <paramref name="is_cheat"/>, otherwise on display; -1 if nowhere.</summary>
    public int get_achieve_index(int achievement_index, bool is_cheat) => is_cheat
        ? Array.FindIndex(achievement_datas, row => row.index == achievement_index)
        : achievement_datas_list.FindIndex(row => row.index == achievement_index);

    /// <summary>Whether a level is waiting to be claimed.</summary>
    public bool achieve_show_alert() => Array.Exists(achievement_datas, row => row.is_cmpt() && !row.level_cmpt[row.fix_clear_level()]);

    /// <summary>Puts the rows into display order, the diary's too.</summary>
    public void sort_achievement()
    {
        achievement_datas_list.Clear();
        achievement_datas_list.AddRange(achievement_datas);
        achievement_datas_list.Sort(new AchievementSort());
        if (lobby is not { } diary)
            return;

        // Placing them from the top down leaves the rows above where they are, so one pass is enough.
        foreach (var (position, row) in achievement_datas_list.Index())
            diary.achievement_ui.achieve_tr[row.index].SiblingIndex = position;
    }

    /// <summary>What can be claimed, then what is finished, then the rest with the nearest goal first.</summary>
    public sealed class AchievementSort : IComparer<AchievementData>
    {
        public int Compare(AchievementData? a, AchievementData? b) => rank(a!).CompareTo(rank(b!));

        static (bool, bool, float, int) rank(AchievementData row) => (!row.is_cmpt(), row.is_all_clear(), -row.get_progress_float(), row.index);
    }
}
