namespace Quillmere.Game;

/// <summary>A shake of the camera, by a boss.</summary>
/// <param name="Seconds">How long it lasts.</param>
/// <param name="Magnitude">Its largest offset.</param>
readonly record struct Quake(float Seconds, float Magnitude)
{
    public static readonly Quake Thud = new(0.4f, 0.125f);
    public static readonly Quake Slam = new(0.5f, 0.15f);
    public static readonly Quake Roar = new(1.2f, 0.125f);
    public static readonly Quake Collapse = new(1, 0.25f);
    public static readonly Quake Eruption = new(1, 0.44f);

    public void Start() => GameMgr.instance.camera_shake(true, Seconds, Magnitude);
}
