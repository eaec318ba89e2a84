/*
 * Declares members of the tower controller, object pool, spawner and enemy controller; the methods
 * have empty bodies, so calling them changes nothing.
 */
namespace Quillmere.Game;

public sealed class TowerCtrl : Component
{
    /// <summary>
    /// Starts false, and gen_boss leaves it as it is.
    /// </summary>
    public bool already_gen_boss;

    public void gen_boss() { }
}

public sealed partial class ObjPool
{
    public void negatistal_merge() { }
    public void negatistal_ex_merge() { }
    public void is_magnet() { }
}

public sealed partial class EnemySpawner
{
    public void spwaner_activate() { }
}

public sealed partial class EnemyCtrl
{
    public void hit_hell_bomb() { }
}
