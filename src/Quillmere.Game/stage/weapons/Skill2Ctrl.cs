namespace Quillmere.Game;

/// <summary>The aura: it stays on the player, grows with its level, and wipes out bullets once awakened.</summary>
public sealed class Skill2Ctrl : Component, IStep, ITriggerListener
{
    public required Node[] obj_tr;

    /// <summary>By level.</summary>
    public required float[] obj_scale;

    public void scale_update()
    {
        foreach (var part in obj_tr)
            part.Scale = new Vector2(obj_scale[Loadout.Weapon(WeaponCode.Aura).level]);
    }

    public void Step()
    {
        Node.WorldPosition = GameMgr.instance.player_pos;

        // An awakening raises the level without a word to the aura.
        scale_update();
    }

    public void OnTriggerEnter(Collider other)
    {
        if (other.Tag != ContactTags.Enemy && Loadout.IsAwakened(WeaponCode.Aura))
            Ward.Block(Node, other, "Electric", 0.015f, EffectIndex.Zap);
    }

    protected override void OnEnabled() => SkillPool.instance.skill2_point = this;
}
