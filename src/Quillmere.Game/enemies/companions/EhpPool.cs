namespace Quillmere.Game;

/// <summary>The bars over wounded enemies. A bar stays with its enemy, shown or not, until that enemy is dead.</summary>
/// <param name="ehps">Makes a bar.</param>
public sealed class EhpPool(Func<EhpPool, EnemyHP> ehps) : Component
{
    /// <summary>The bars that no enemy holds.</summary>
    readonly Stack<EnemyHP> ehp_pools = [];

    /// <summary>A bar that follows a point, shown.</summary>
    public EnemyHP get_ehp_obj(Node tr)
    {
        if (!ehp_pools.TryPop(out var bar))
        {
            bar = ehps(this);
            Node.Add(bar.Node);
        }

        bar.set_target(tr);
        bar.Node.Active = true;
        return bar;
    }

    /// <summary>Hides every bar. Their enemies keep them.</summary>
    public void all_ehp_unactive()
    {
        foreach (var bar in Node.Children)
            bar.Active = false;
    }

    internal void TakeBack(EnemyHP bar) => ehp_pools.Push(bar);

    protected override void OnStarted() => GameMgr.instance.ehp_pool = this;
}
