namespace Quillmere.Game;

/// <summary>Shows the plain or the awakened form of a weapon's object, from the moment it is taken.</summary>
public sealed class AwakenedLook : Component, IStep
{
    public required int weapon;
    public required Node plain;
    public required Node awakened;

    /// <summary>An object that stays all run changes its form on the spot; any other keeps the one it came with.</summary>
    public bool lasting;

    public void Step()
    {
        if (lasting)
            Dress();
    }

    protected override void OnEnabled() => Dress();

    void Dress()
    {
        awakened.Active = Loadout.IsAwakened(weapon);
        plain.Active = !awakened.Active;
    }
}
