namespace Quillmere.Game;

/// <summary>Draws a spear back for a moment, then sends it along its heading.</summary>
public sealed class SpearFlight : Component, IStep
{
    const float DrawTime = 0.14f;
    const float DrawSpeed = -2;

    float age;

    public void Step()
    {
        age += Time.Step;
        Node.Position += Vectors.FromAngle(Node.Rotation) * ((age < DrawTime ? DrawSpeed : Loadout.Speed(WeaponCode.Spear)) * Time.Step);
    }

    protected override void OnEnabled() => age = 0;
}
