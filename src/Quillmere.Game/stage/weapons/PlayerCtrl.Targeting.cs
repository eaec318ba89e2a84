namespace Quillmere.Game;

// Whom the weapons aim at.
public sealed partial class PlayerCtrl
{
    /// <summary>Every active enemy, the dying included; see <see cref="Targetable"/>.</summary>
    public readonly NodeSet active_enemies = new();

    /// <summary>The markers of the enemies on screen, each two levels below its enemy. The enemies keep it up to date.</summary>
    public readonly NodeSet visible_target_list = new();

    /// <summary>What the last scan found.</summary>
    public readonly List<Node> target_list = [];

    public required float target_check_delay;

    /// <summary>Stands in for a target, beyond every weapon's reach.</summary>
    public required Node nearest_dummy_;

    /// <summary>Whether one of the three weapons that wait for their moment may fire now.</summary>
    public bool atk_possible(int code) => code switch
    {
        WeaponCode.Orb => TargetIsInReach(code),
        WeaponCode.Thorn => Game.player_dir != Vector2.Zero,
        WeaponCode.Comet => TargetIsInReach(code) && Game.nearest_target.ActiveInTree,
        _ => false,
    };

    bool TargetIsInReach(int code)
    {
        var weapon = Loadout.Weapon(code);
        return target_list.Count > 0 && Game.nearest_target != null
            && Vector2.Distance(Game.nearest_target.WorldPosition, Node.WorldPosition) <= weapon.base_distance[weapon.level];
    }

    IEnumerator<Wait> target_calc()
    {
        while (!Game.player_is_die)
        {
            if (!Game.unbreakable)
                ScanForTarget();
            yield return Wait.Seconds(target_check_delay);
        }
    }

    void ScanForTarget()
    {
        var here = Node.WorldPosition;
        var nearest = Game.nearest_target;
        float shortest = Vector2.DistanceSquared(here, nearest.WorldPosition);
        target_list.Clear();
        foreach (var enemy in active_enemies)
        {
            target_list.Add(enemy);
            float distance = Vector2.DistanceSquared(here, enemy.WorldPosition);
            if (distance < shortest)
                (nearest, shortest) = (enemy, distance);
        }

        Game.nearest_target = nearest;
    }
}
