namespace Quillmere.Game;

/// <summary>The interface's bursts and halos.</summary>
public enum UIParticle
{
    Reward,
    Sparkle,
    Poof,
    Protected,
    PackTrail,
    PackPop1,
    PackPop2,
    PackPop3,
    SpecialHalo,
    UniqueHalo,
    EpicHalo,
    LargeSpecialHalo,
    LargeUniqueHalo,
    LargeEpicHalo,
    LevelUp,
    Nightmare,
    MiracleAura,
}

/// <summary>Shows pooled particles on a canvas of its own. A burst hides itself when it is over; a halo stays until its user hides it.</summary>
public sealed class UIParticleMgr : Component
{
    public required Func<Node>[] particles;

    Pool[] ui_particle_pools = [];

    public static UIParticleMgr instance => Singleton<UIParticleMgr>.Instance;

    /// <summary>Shows a particle on an object, wherever that is after the delay (real seconds). Null if delayed.</summary>
    public Node? get_ui_particle(UIParticle index, Node target_tr, float delay = 0) => Show(index, () => target_tr.WorldPosition, delay);

    /// <summary>Shows a particle at a place in the world. Null if delayed.</summary>
    public Node? get_ui_particle(UIParticle index, Vector2 target_pos, float delay = 0) => Show(index, () => target_pos, delay);

    protected override void OnCreated()
    {
        if (Singleton<UIParticleMgr>.ClaimAndKeep(this))
            ui_particle_pools = [.. particles.Select(template => new Pool(Node, template))];
    }

    Node? Show(UIParticle index, Func<Vector2> place, float delay)
    {
        if (delay <= 0)
            return ui_particle_pools[(int)index].Take(place());

        RunAfter(Wait.RealSeconds(delay), () => Show(index, place, 0));
        return null;
    }
}
