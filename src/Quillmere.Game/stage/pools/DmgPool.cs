/*
 * Lends out pooled number nodes, one pool for each kind, and fills and enables them when a hit or
 * heal asks, unless the player has turned the numbers off.
 */
namespace Quillmere.Game;

public enum NumberKind
{
    Damage,
    Heal,
}

/// <summary>Shows the floating numbers of damage and healing.</summary>
public sealed class DmgPool : Component
{
    /// <summary>By <see cref="NumberKind"/>.</summary>
    public required Func<Node>[] dmgs;

    Pool[] dmg_pools = [];

    public void get_dmg_obj(NumberKind index, Vector2 hit_point, float dmg_value)
    {
        if (!DataBase.instance.OPTION_SETTING.ON_OFF_OPTION[DataBase.OptionSetting.DamageNumbers])
            return;
        var number = dmg_pools[(int)index].Next();
        var text = number.Get<DmgText>();
        text.targer_tr = hit_point;
        text.set_dmg(dmg_value);
        // Enabled last, because DmgText places itself and picks its layer from targer_tr in
        // OnEnabled.
        number.Active = true;
    }

    protected override void OnCreated() => dmg_pools = [.. dmgs.Select(template => new Pool(Node, template))];

    protected override void OnStarted() => GameMgr.instance.dmg_pool = this;
}
