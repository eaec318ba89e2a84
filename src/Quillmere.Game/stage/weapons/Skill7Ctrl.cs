namespace Quillmere.Game;

/// <summary>A thorn left in the player's tracks. It crumbles after a while; awakened, it bursts.</summary>
public sealed class Skill7Ctrl : Component
{
    /// <summary>How many parts of the crumbling sparks grow with <see cref="effect_size"/>, twice over.</summary>
    const int CrumbParts = 4;

    public required float effect_size;

    Action? end;

    public void unactive_process()
    {
        if (Loadout.IsAwakened(WeaponCode.Thorn))
        {
            Node.Sound("Magic Puck", 0.02f);
            Node.Sound("Magic Bullet", 0.015f);
            Node.Effect(EffectIndex.ThornBlast);
        }
        else
        {
            var crumbs = Node.Effect(EffectIndex.SharpHit)!.Scaled(effect_size);
            SkillPool.instance.scale_effect_parts(crumbs, CrumbParts, effect_size * 2);
        }

        Node.Active = false;
    }

    protected override void OnEnabled() => Invoke(Loadout.Duration(WeaponCode.Thorn), end ??= unactive_process);
}
