namespace Quillmere.Game;

// Chance, percentages and times.
public sealed partial class GameMgr
{
    /// <summary>True in <paramref name="chance"/> of a hundred draws.</summary>
    public bool chance_percent_calc(float chance) => Rand.Range(0f, 100f) <= chance;

    /// <summary>Draws an index from ascending cumulative percentages; their count if the draw lies above the last.</summary>
    public int chance_percent_calc(float[] cahnce_range)
    {
        float draw = Rand.Range(0f, 100f);
        int index = 0;
        while (index < cahnce_range.Length && cahnce_range[index] < draw)
            index++;

        return index;
    }

    /// <summary>Draws one of so many indices. Mind the overloads: an int is a count, a float is a chance.</summary>
    public int chance_percent_calc(int element_count) => Rand.Range(0, element_count);

    public float calc_percent(float current, float max)
    {
        if (max > 0)
            return Math.Clamp(current / max * 100, 0, 100);

        Log.Error("Error: 'max' value should be greater than zero.");
        return 0;
    }

    /// <summary>In milliseconds, as the time-attack board takes it.</summary>
    public long convert_time_to_score(float minutes, float seconds) => (long)((minutes * 60 + seconds) * 1000);

    /// <summary>In seconds.</summary>
    public long convert_time_to_score(float hours, float minutes, float seconds) => (long)(hours * 3600 + minutes * 60 + seconds);

    /// <summary>In seconds.</summary>
    public long convert_time_to_score(float hours) => (long)(hours * 3600);

    /// <summary>Splits hours into whole hours, whole minutes and no seconds.</summary>
    public int[] time_value_convert(float time)
    {
        float hours = MathF.Floor(time);
        return [(int)hours, (int)MathF.Floor((time - hours) * 60), 0];
    }

    /// <summary>Turns a rank of a chance table, where 0 is the best, into a grade, where 5 is.</summary>
    public int grade_decode_by_5(int result_grade) => result_grade is >= 0 and <= 4 ? 5 - result_grade : result_grade;

    public bool is_even(int number) => (number & 1) == 0;
}
