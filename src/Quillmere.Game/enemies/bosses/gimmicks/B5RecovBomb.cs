namespace Quillmere.Game;

/// <summary>The wave of the commander's stamp, which throws his own troops back as well.</summary>
public sealed class B5RecovBomb : Component
{
    public required Node knockback_trigger;

    protected override void OnEnabled() => knockback_trigger.Active = true;
}
