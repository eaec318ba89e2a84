namespace Quillmere.Game;

/// <summary>The bars over wounded enemies. A bar stays with its enemy, shown or not, until that enemy is dead.</summary>
public sealed class EhpPool(Func<EhpPool, EnemyHP> template) : Component
{
    readonly Stack<EnemyHP> free = [];

    /// <summary>A bar that follows a point, shown.</summary>
    public EnemyHP get_ehp_obj(Node tr)
    {
        if (!free.TryPop(out var bar))
        {
            bar = template(this);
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

    internal void TakeBack(EnemyHP bar) => free.Push(bar);

    protected override void OnStarted() => GameMgr.instance.ehp_pool = this;
}
