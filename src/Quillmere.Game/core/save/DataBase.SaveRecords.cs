/*
 * Keeps a clear mark and a survival time for each stage and difficulty. Saving and loading both
 * walk STAGE_RECORDS and pass the array index to DreamKeys and NightmareKeys, which append it to
 * their key names, so index 3 uses STAGE_MIN3 and N_STAGE_MIN3. Reordering the array would
 * therefore attach stored records to other stages.
 */
namespace Quillmere.Game;

public sealed partial class DataBase
{
    static readonly RecordKeys DreamKeys = new("STAGE_CLEAR", "STAGE_MIN", "STAGE_SEC");
    static readonly RecordKeys NightmareKeys = new("NIGHTMARE_CLEAR", "N_STAGE_MIN", "N_STAGE_SEC");

    void save_stage_records()
    {
        for (int stage = 0; stage < STAGE_RECORDS.Length; stage++)
        {
            var record = STAGE_RECORDS[stage];
            DreamKeys.write(stage, record.IS_CLEAR, record.SURVIVE_MIN, record.SURVIVE_SEC);
            NightmareKeys.write(stage, record.NIGHTMARE_CLEAR, record.N_SURVIVE_MIN, record.N_SURVIVE_SEC);
        }
    }

    void load_stage_records()
    {
        foreach (var (stage, record) in STAGE_RECORDS.Index())
        {
            (record.IS_CLEAR, record.SURVIVE_MIN, record.SURVIVE_SEC) = DreamKeys.read(stage);
            (record.NIGHTMARE_CLEAR, record.N_SURVIVE_MIN, record.N_SURVIVE_SEC) = NightmareKeys.read(stage);
        }
    }

    /// <summary>The keys of one difficulty, each followed by the stage code.</summary>
    sealed record RecordKeys(string clear, string minutes, string seconds)
    {
        /// <summary>Only ever adds keys, and none for a record without a time.</summary>
        public void write(int stage, bool is_clear, int min, int sec)
        {
            // A record at 0:00 leaves the stored keys untouched, so an empty record cannot
            // overwrite an earlier time with zeros.
            if (min == 0 && sec == 0)
                return;

            Stored.Mark(clear + stage, is_clear);
            Stored.SetInt(minutes + stage, min);
            Stored.SetInt(seconds + stage, sec);
        }

        /// <summary>Leaves exactly the keys of this record, whatever was there.</summary>
        public void replace(int stage, bool is_clear, int min, int sec)
        {
            Prefs.DeleteKey(clear + stage);
            Prefs.DeleteKey(minutes + stage);
            Prefs.DeleteKey(seconds + stage);
            // Marked here too because write returns early at 0:00: a cleared record without a time
            // must still keep its clear key.
            Stored.Mark(clear + stage, is_clear);
            write(stage, is_clear, min, sec);
        }

        /// <summary>
        /// Only the clear key's presence counts, not its text. A stage without keys reads as
        /// (false, 0, 0).
        /// </summary>
        public (bool is_clear, int min, int sec) read(int stage) =>
            (Prefs.HasKey(clear + stage), Stored.Int(minutes + stage, 0), Stored.Int(seconds + stage, 0));
    }
}
