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

        /// <summary>It points where the player stood when it appeared, and holds there, so that the player can step out of its way.</summary>
        Sights,
    }

    /// <summary>Where a sighting mark points, in degrees on the field.</summary>
    public float aim;

    public void LateUpdate()
    {
        var player = GameMgr.instance.player_pos;
        float flip = Node.Parent!.Scale.X;
        Node.Scale = new Vector2(flip, 1);
        if (tracking == Tracking.Aims)
            Node.Rotation = (player - Node.WorldPosition).Angle() * flip;
        else if (tracking == Tracking.Sights)
            Node.Rotation = aim * flip;
        else if (tracking == Tracking.Surrounds)
            Node.WorldPosition = player;
    }

    protected override void OnEnabled()
    {
        aim = (GameMgr.instance.player_pos - Node.WorldPosition).Angle();
        LateUpdate();
    }
}
