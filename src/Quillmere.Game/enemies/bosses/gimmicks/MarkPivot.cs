namespace Quillmere.Game;

/// <summary>Keeps a warning mark true to the field while the model that carries it flips.</summary>
public sealed class MarkPivot : Component, ILateUpdate
{
    public Tracking tracking;

    public enum Tracking
    {
        None,

        /// <summary>It points at the player.</summary>
        Aims,

        /// <summary>It lies around the player.</summary>
        Surrounds,
    }

    public void LateUpdate()
    {
        var player = GameMgr.instance.player_pos;
        float flip = Node.Parent!.Scale.X;
        Node.Scale = new Vector2(flip, 1);
        if (tracking == Tracking.Aims)
            Node.Rotation = (player - Node.WorldPosition).Angle() * flip;
        else if (tracking == Tracking.Surrounds)
            Node.WorldPosition = player;
    }

    protected override void OnEnabled() => LateUpdate();
}
