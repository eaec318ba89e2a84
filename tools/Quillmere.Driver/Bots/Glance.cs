namespace Quillmere.Driver;

/// <summary>Something that hurts, as it was seen.</summary>
/// <param name="Shape">Where it was.</param>
/// <param name="Velocity">How it had moved since the glance before.</param>
/// <param name="Dread">How much worse it is than an ordinary enemy.</param>
/// <param name="Chases">It will turn to follow the player.</param>
readonly record struct Threat(Shape Shape, Vector2 Velocity, float Dread, bool Chases);

/// <summary>Something worth walking to.</summary>
readonly record struct Lure(Vector2 Position, float Worth);

/// <summary>What was on screen at one moment.</summary>
sealed class Glance
{
    public List<Threat> Threats { get; } = [];

    public List<Shape> Walls { get; } = [];

    public List<Lure> Lures { get; } = [];

    /// <summary>The enemy to keep within the weapons' reach: the boss, or else the nearest.</summary>
    public Shape? Quarry { get; set; }

    public bool IsBossFight { get; set; }

    public bool IsConfused { get; set; }

    /// <summary>The missing health, from 0 to 1.</summary>
    public float Wounds { get; set; }

    /// <summary>The share of the weapons that strike where the player faces.</summary>
    public float AimedShare { get; set; }

    public void Clear()
    {
        Threats.Clear();
        Walls.Clear();
        Lures.Clear();
        Quarry = null;
    }
}
