namespace Quillmere.Game;

/// <summary>Hands out the objects of every attack and effect. It outlives the stage, so the lobby clears it between runs.</summary>
public sealed class SkillPool : Component
{
    public required IReadOnlyDictionary<SkillIndex, Func<Node>> skills;
    public required IReadOnlyDictionary<EffectIndex, Func<Node>> effects;

    /// <summary>Made anew at each resurrection.</summary>
    public required Func<Node> resurrection_effect;

    /// <summary>The aura; like the next three it equals null while there is none.</summary>
    public Skill2Ctrl skill2_point = null!;

    /// <summary>The familiar.</summary>
    public Node skill10_point = null!;

    /// <summary>The breath last handed out.</summary>
    public Node skill12_point = null!;

    /// <summary>The ring of masks last handed out.</summary>
    public Node skill14_point = null!;

    Dictionary<SkillIndex, Pool> skill_pools = [];
    Dictionary<EffectIndex, Pool> effect_pools = [];

    // The own sizes of the parts that a user has resized, by effect; kept for as long as the pooled effect lives.
    readonly Dictionary<Node, Vector2[]> part_sizes = [];

    public static SkillPool instance => Singleton<SkillPool>.Instance;

    /// <summary>Puts an attack on an object, or on the player if there is none.</summary>
    public Node get_skill_obj(SkillIndex index, Node? tr = null) => get_skill_obj(index, tr?.WorldPosition ?? GameMgr.instance.player_pos);

    /// <summary>Puts an attack at a point. It is placed before it is enabled.</summary>
    public Node get_skill_obj(SkillIndex index, Vector2 pos)
    {
        var skill = skill_pools[index].Take(pos);
        if (index is >= SkillIndex.Breath0 and <= SkillIndex.Breath5)
            skill12_point = skill;
        else if (index is >= SkillIndex.Persona0 and <= SkillIndex.Persona5)
            skill14_point = skill;
        return skill;
    }

    /// <summary>Shows an effect on an object; nothing for <see cref="EffectIndex.None"/>.</summary>
    public Node? get_effect_obj(EffectIndex index, Node hit_tr) => get_effect_obj(index, hit_tr.WorldPosition);

    /// <summary>Shows an effect at a point, at its own size whatever its last user made of it.</summary>
    public Node? get_effect_obj(EffectIndex index, Vector2 pos)
    {
        if (index == EffectIndex.None)
            return null;

        var effect = effect_pools[index].Take(pos).Scaled(1);
        if (part_sizes.TryGetValue(effect, out var sizes))
        {
            for (int i = 0; i < sizes.Length; i++)
                effect.Children[i].Scale = sizes[i];
        }

        return effect;
    }

    /// <summary>Resizes the first parts of an effect just shown. Whoever shows it next gets them at their own size again.</summary>
    public void scale_effect_parts(Node effect, int count, float scale)
    {
        var parts = effect.Children;
        count = Math.Min(count, parts.Count);
        if (!part_sizes.ContainsKey(effect))
            part_sizes[effect] = [.. parts.Take(count).Select(part => part.Scale)];

        for (int i = 0; i < count; i++)
            parts[i].Scaled(scale);
    }

    public void all_ub_zone_unactive()
    {
        if (!skill_pools.TryGetValue(SkillIndex.SafeZone, out var zones))
            return;
        foreach (var zone in zones.Nodes)
            zone.Active = false;
    }

    public void clear_pool()
    {
        foreach (var pool in skill_pools.Values.Concat(effect_pools.Values))
            pool.Clear();
        part_sizes.Clear();
    }

    protected override void OnCreated()
    {
        if (!Singleton<SkillPool>.ClaimAndKeep(this))
            return;
        skill_pools = skills.ToDictionary(entry => entry.Key, entry => new Pool(Node, entry.Value));
        effect_pools = effects.ToDictionary(entry => entry.Key, entry => new Pool(Node, entry.Value));
    }

    protected override void OnStarted() => GameMgr.instance.skill_pool = this;
}
