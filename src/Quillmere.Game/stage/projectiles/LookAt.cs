namespace Quillmere.Game;

/// <summary>Keeps its node's upper side turned to a target.</summary>
public sealed class LookAt : Component, IUpdate
{
    public required Node target_tr;

    /// <summary>Further degrees.</summary>
    public float axis;

    public void Update() => Node.Face(target_tr.WorldPosition, axis);
}
