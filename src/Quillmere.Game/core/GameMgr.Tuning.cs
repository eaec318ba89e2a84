/*
 * Gives the hub its tuned numbers, which come from the content entry "tables/tuning". A GameMgr
 * fetches the Tuning object once, while it is being constructed, and its properties only pass the
 * values on. A new number needs a member in Tuning and, to be read through the hub, a property
 * here.
 */
namespace Quillmere.Game;

public sealed partial class GameMgr
{
    readonly Tuning tuning = Tables.Tuning;

    public int negatistal_merge_count => tuning.NegatistalMergeCount;

    public int negatistal_ex_merge_count => tuning.NegatistalExMergeCount;

    /// <summary>
    /// This is the table's own array behind a read-only interface, not a copy.
    /// </summary>
    public IReadOnlyList<int> grade_dup_crystal_card => tuning.GradeDupCrystalCard;

    public IReadOnlyList<int> grade_dup_crystal_item => tuning.GradeDupCrystalItem;

    public int max_energy => tuning.MaxEnergy;

    public int energy_recover_min => tuning.EnergyRecoverMin;

    public int normal_stage_ne => tuning.NormalStageNe;

    public int nightmare_stage_ne => tuning.NightmareStageNe;

    public float stage_cam_size => tuning.StageCamSize;

    public float scc_delay => tuning.SccDelay;

    public bool EDITOR_JOYSTICK => tuning.EditorJoystick;
}

/// <summary>The hub's fixed values; the file explains each.</summary>
public sealed class Tuning
{
    /// <summary>
    /// Init fixes each member after creation, but the elements of the two arrays can still be
    /// written.
    /// </summary>
    public required int NegatistalMergeCount { get; init; }
    public required int NegatistalExMergeCount { get; init; }
    public required int[] GradeDupCrystalCard { get; init; }
    public required int[] GradeDupCrystalItem { get; init; }
    public required int MaxEnergy { get; init; }
    public required int EnergyRecoverMin { get; init; }
    public required int NormalStageNe { get; init; }
    public required int NightmareStageNe { get; init; }
    public required float StageCamSize { get; init; }
    public required float SccDelay { get; init; }
    /// <summary>
    /// The one member that may be left out; it is then false.
    /// </summary>
    public bool EditorJoystick { get; init; }
}

public static partial class Tables
{
    public static Tuning Tuning => Content.Shared<Tuning>("tables/tuning");
}
