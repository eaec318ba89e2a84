namespace Quillmere.Game;

// The state of the run in progress. All of it is reset or set anew for each run.
public sealed partial class GameMgr
{
    /// <summary>How many weapons there are, and how many blessings.</summary>
    public const int CardCodes = 15;

    /// <summary>How many cards a level-up offers.</summary>
    public const int OfferedCards = 3;

    /// <summary>0 to 6 for the dreams, 7 for the tower.</summary>
    public int stage_code;

    public bool nightmare_stage;

    /// <summary>0 while running, 1 once cleared, -1 once the player has died for good.</summary>
    public int stage_over;

    public int stage_time_m;
    public int stage_time_s;
    public int stage_money;
    public int stage_box;
    public int kill_count;

    public int negatistal_count;
    public int negatistal_ex_count;

    /// <summary>A crystal merge is running.</summary>
    public bool nm_processing;

    public int left_resurrection;
    public bool already_resurrection;
    public bool player_is_die;
    public bool screen_lock;
    public bool ctrl_lock;

    /// <summary>The run is frozen for a scripted moment: nobody moves and the player cannot be hurt.</summary>
    public bool unbreakable;

    /// <summary>The starting cards are being applied.</summary>
    public bool now_equip_setting;

    // True until the weapon or blessing of that code is first taken.
    public readonly bool[] first_skill_w = new bool[CardCodes];
    public readonly bool[] first_skill_b = new bool[CardCodes];

    public readonly bool[] atk_ctn_running = new bool[CardCodes];

    // The weapon, blessing and object codes on offer; -1 for an empty place.
    public readonly int[] now_card_value_w = [-1, -1, -1];
    public readonly int[] now_card_value_b = [-1, -1, -1];
    public readonly int[] now_card_value_o = [-1, -1, -1];

    public int enemy_count;
    public int max_enemy_count;
    public int left_enemy;

    // The templates that the spawner draws from, the upper one excluded.
    public int ee_range_min;
    public int ee_range_max;

    public bool is_boss_visible;
    public float boss_player_dist;

    /// <summary>The last boss's needles are popping.</summary>
    public bool b7_cn_pop;

    /// <summary>How much stronger this tower floor is than the first, in percent.</summary>
    public float tower_increase_value;

    public float auto_cure_sum;

    public Vector2 player_pos;

    /// <summary>Where the stick points.</summary>
    public Vector2 player_dir;

    /// <summary>Where the camera slides; zero while it follows.</summary>
    public Vector2 cam_dir;

    /// <summary>How far the player moved between its last two steps, pushes included.</summary>
    public Vector2 external_dir;

    /// <summary>What the weapons aim at: the nearest enemy, or else <see cref="nearest_dummy"/>.</summary>
    public Node nearest_target = null!;

    public Node nearest_dummy = null!;
}
