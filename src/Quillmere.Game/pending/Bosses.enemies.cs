/*
 * Gives the enemy components the fields and calls that others use; the three methods return at
 * once without effect, and B7sp6UI is reached through its Singleton.
 */
namespace Quillmere.Game;

public sealed partial class AtkArea : Component
{
    public EnemyCtrl base_enemy = null!;
}

public sealed partial class EnemyPattern : Component
{
    public bool now_patterning;

    public void b7_ultimate_force_end() { }
}

public sealed partial class EnemySpecial : Component
{
    public void event_check(float enemy_hp, float max_hp) { }
}

public sealed partial class B7sp6UI : Component
{
    public static B7sp6UI instance => Singleton<B7sp6UI>.Instance;

    public void get_damage(float dmg) { }
}
