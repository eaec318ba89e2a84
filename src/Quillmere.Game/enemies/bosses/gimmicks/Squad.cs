/*
 * Lines up the given enemies around its node and moves them along one fixed heading. OnCreated
 * takes the heading from the player's place, sets the ranks at right angles to it and turns the
 * models, and Step then pushes each member on by itself. As the heading is not taken again, the
 * squad does not follow a player who steps aside.
 */
namespace Quillmere.Game;

/// <summary>Marches the commander's squad in ranks, straight through where the player stood when it was called.</summary>
/// <param name="ranks">Its members, from the front.</param>
public sealed class Squad(EnemyCtrl[][] ranks) : Component, IStep
{
    public const float Spacing = 0.85f;
    public const float Speed = 2;

    Vector2 heading;

    public void Step()
    {
        // The march stands still while the player cannot be hurt.
        if (GameMgr.instance.unbreakable)
            return;

        foreach (var rank in ranks)
        {
            foreach (var member in rank)
            {
                // The dead and the stunned drop out one by one, and the others go on without
                // closing the gap. A stunned member resumes from where it stopped.
                if (!member.is_die && !member.is_stun)
                    member.Node.Position += heading * (Speed * Time.Step);
            }
        }
    }

    protected override void OnCreated()
    {
        heading = (GameMgr.instance.player_pos - Node.WorldPosition).Normalized();
        foreach (var (row, rank) in ranks.Index())
        {
            foreach (var (file, member) in rank.Index())
            {
                // The front rank gets the largest factor, and each rank is centred on the heading.
                // With 2 ranks and 3 members in the first, its members stand 2 * 0.85 = 1.7 ahead,
                // at -0.85, 0 and 0.85 to the side. An even rank straddles the middle: two members
                // stand at -0.425 and 0.425.
                member.Node.Position = (heading * (ranks.Length - row) + heading.Rotated(90) * (file - (rank.Length - 1) / 2f)) * Spacing;
                member.model.Scale = new Vector2(heading.X < 0 ? -1 : 1, 1);
            }
        }
    }
}
