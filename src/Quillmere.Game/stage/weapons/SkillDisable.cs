namespace Quillmere.Game;

/// <summary>Hides its node after a time, and can mark the end with an effect and a sound.</summary>
public sealed class SkillDisable : Component
{
    public ObjType obj_type;

    /// <summary>The lifetime of anything but a weapon's object.</summary>
    public float duration;

    /// <summary>The weapon whose row gives the lifetime of an <see cref="ObjType.Skill"/>.</summary>
    public int skill_code;
    public bool disable_effect;
    public EffectIndex disable_effect_code;
    public bool disable_sound;
    public string sound_case = "";

    Action? hide;

    public enum ObjType
    {
        EMPTY,
        Enemy,
        Skill,
    }

    public void unactive_process() => Node.Active = false;

    protected override void OnEnabled() =>
        RunAfter(Wait.Seconds(obj_type == ObjType.Skill ? Loadout.Duration(skill_code) : duration), hide ??= unactive_process);

    protected override void OnDisabled()
    {
        // With its own flag still set it is going down with the scene or the pool, and leaves nothing behind.
        if (Node.Active)
            return;
        if (disable_effect)
            ShowEffect();
        if (disable_sound && Time.Scale == 1 && !GameMgr.instance.scene_cut_duration)
            PlaySound();
    }

    void ShowEffect()
    {
        if (obj_type == ObjType.Enemy)
        {
            if (Node.TryGet<EnemyCtrl>() is not { is_die: false })
                return;
            GameMgr.instance.enemy_count--;
        }

        Node.Effect(disable_effect_code);
    }

    void PlaySound()
    {
        switch (sound_case)
        {
            case "B6 PS Bomb":
                Node.Sound("Magic Puck", 0.05f);
                Node.Sound("Magic Bullet", 0.044f);
                break;
            case "B6 BH Electric":
                Node.Sound("Electric Origin", 0.04f);
                break;
            case "B7 BH Ball":
                Node.Sound("Hit Aura", 0.044f);
                Node.Sound("Electric Origin", 0.033f);
                break;
        }
    }
}
