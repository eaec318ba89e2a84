/*
 * Plays the two scripted events as a small state machine: cam_move and player_atk_fire choose the
 * cut, and Step advances it. In the first event the camera travels to the creature and then
 * follows its walk until it touches the companion. In the second the ball flies until it touches
 * the creature, which falls. TutoUI starts both and later sends the camera back to the player.
 */
namespace Quillmere.Game;

/// <summary>The creature of the first dream's two scripted events: it walks up and snaps at the companion, and the sleeper's first ball ends it.</summary>
public sealed class TutoEvent : Component, IStep, ITriggerListener
{
    public const string CompanionTag = "NPC";

    const float cam_speed = 14;
    const float cam_speed_2 = 3;
    const float enemy_speed = 3;
    const float negatiball_speed = 3.5f;

    public required Animator animator;
    public required Node player_tr;
    public required Node negatiball_target_tr;
    public required Node main_camera;
    public required Node tuto_negatiball;
    public required Node hit_effect;

    Cut move_cut;

    enum Cut
    {
        Idle,
        Approach,
        BallFlies,
        Return,
    }

    PlayerCam Follow => main_camera.Get<PlayerCam>();

    /// <summary>Sends the camera to the actor (1) or back to the player (2).</summary>
    public void cam_move(int cut)
    {
        if (cut == 1)
            Node.Sound("Swing", 0.1f);

        // A number other than 1 or 2 leaves the current cut running.
        move_cut = cut switch { 1 => Cut.Approach, 2 => Cut.Return, _ => move_cut };
    }

    public void player_atk_fire()
    {
        Node.Sound("Shoot Negatiball", 0.05f);
        tuto_negatiball.Active = true;
        // The camera stands still while the ball flies. Its target is already the player, so the
        // Return cut only has to switch following on again.
        Follow.Enabled = false;
        Follow.target_tr = player_tr;
        move_cut = Cut.BallFlies;
    }

    public void enemy_move()
    {
        Follow.target_tr = Node;
        Follow.Enabled = true;
        Node.Position += Vector2.UnitX * enemy_speed * Time.Step;
    }

    void IStep.Step()
    {
        switch (move_cut)
        {
            // The guard itself moves the camera, and the creature walks only on steps where it
            // returns true.
            case Cut.Approach when main_camera.StepTowards(Node.WorldPosition, cam_speed):
                enemy_move();
                break;
            // Fall destroys the ball but leaves this cut set, so the case is still tried until
            // cam_move(2) replaces it.
            case Cut.BallFlies when tuto_negatiball != null:
                tuto_negatiball.StepTowards(negatiball_target_tr.WorldPosition, negatiball_speed);
                break;
            case Cut.Return when main_camera.StepTowards(player_tr.WorldPosition, cam_speed_2):
                Follow.Enabled = true;
                break;
        }
    }

    void ITriggerListener.OnTriggerEnter(Collider other)
    {
        if (other.Tag == CompanionTag)
        {
            // Ends the walk, which would otherwise go on with each step.
            move_cut = Cut.Idle;
            animator.SetTrigger("IsAtk");
        }
        else if (other.Tag == ContactTags.Orb)
        {
            Fall();
        }
    }

    void Fall()
    {
        Node.Sound("Magic Puck", 0.05f);
        Node.Sound("Bone", 0.025f);
        GameMgr.instance.camera_shake(is_custom: true, 0.25f, 0.1f);
        tuto_negatiball.Destroy();
        hit_effect.Active = true;
        animator.SetTrigger("IsDie");
        GameMgr.instance.tuto_ui.focus_line_unactive_handler(fade: true);
    }
}
