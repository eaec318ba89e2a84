namespace Quillmere.Game;

/// <summary>Arms a pooled attack's damaging child again each time the attack is taken.</summary>
public sealed class HitScanOn : Component
{
    public required Node hit_scan;

    protected override void OnEnabled() => hit_scan.Active = true;
}
