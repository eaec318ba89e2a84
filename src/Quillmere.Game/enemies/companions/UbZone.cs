namespace Quillmere.Game;

/// <summary>The area around a carrier in which other enemies take no damage. It ends the moment its owner dies.</summary>
public sealed class UbZone : Component, IUpdate
{
    public bool is_enable;

    EnemyCtrl? base_enemy;
    Node? base_tr;

    public void base_enemy_set(EnemyCtrl script, Node tr)
    {
        base_enemy = script;
        base_tr = tr;
        is_enable = true;
    }

    public void Update()
    {
        if (!is_enable || base_enemy == null || base_tr == null)
            return;

        is_enable = !base_enemy.is_die && base_tr.Active;
        Node.Follow(base_tr);
        Node.Active = is_enable;
    }
}
