/*
 * Switches off a bullet that touches a ward, with a sound from the ward and an effect at the
 * collider; colliders with unlisted tags pass without either.
 */
namespace Quillmere.Game;

/// <summary>How the awakened aura and the masks wipe out the bosses' bullets.</summary>
static class Ward
{
    public static void Block(Node ward, Collider other, string sound, float volume, EffectIndex effect)
    {
        // For the two blind tags the parent is switched off, not the node that holds the collider.
        var bullet = other.Tag switch
        {
            ContactTags.BlindBullet or ContactTags.BlindBullet2 => other.Node.Parent,
            ContactTags.DarkNeedle or ContactTags.IceNeedle or ContactTags.IceNeedleEx or ContactTags.EnergyBlade
                or ContactTags.B7NailBlade or ContactTags.B7BlackHoleBall => other.Node,
            _ => null,
        };
        if (bullet is null)
            return;
        ward.Sound(sound, volume);
        other.Node.Effect(effect);
        bullet.Active = false;
    }
}
