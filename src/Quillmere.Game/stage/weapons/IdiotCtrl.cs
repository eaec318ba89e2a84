namespace Quillmere.Game;

/// <summary>A converted enemy. It runs to the player with its fuse lit, and its clip blows it up.</summary>
public sealed class IdiotCtrl : Component, IStep, ILateUpdate
{
    public required Node model;
    public required float move_speed;

    public void set_sprite_flip() => model.Scale = new Vector2(Node.WorldPosition.X >= GameMgr.instance.player_pos.X ? 1 : -1, 1);

    public void Step() => Node.StepTowards(GameMgr.instance.player_pos, move_speed);

    public void LateUpdate()
    {
        if (!GameMgr.instance.player_is_die)
            set_sprite_flip();
    }
}
