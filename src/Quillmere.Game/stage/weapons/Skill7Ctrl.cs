namespace Quillmere.Game;

/// <summary>A thorn left in the player's tracks. It crumbles after a while; awakened, it bursts.</summary>
public sealed class Skill7Ctrl : Component
{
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
            Node.Effect(EffectIndex.SharpHit)!.Scaled(effect_size);
        }

        Node.Active = false;
    }

    protected override void OnEnabled() => Invoke(Loadout.Duration(WeaponCode.Thorn), end ??= unactive_process);
}
