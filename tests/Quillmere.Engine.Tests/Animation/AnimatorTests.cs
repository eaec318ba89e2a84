/*
 * Exercises the animator on a small model whose arm and spark are changed by an attack clip, with
 * idle, walk and die clips around it. The constructor builds the clips, joins them in a state
 * machine and adds the model to a sandbox. The tests then set parameters, let frames pass and look
 * at the current clip, the journal the clip events write to, or the pose. Unless told otherwise a
 * frame lasts 1/60 s, so the 0.2 s attack takes twelve.
 */
namespace Quillmere.Engine.Tests;

public sealed class AnimatorTests : IDisposable
{
    readonly Sandbox box = new();
    readonly Animator animator;
    readonly Node arm = new Node("arm").At(1, 0).With(new Sprite(Sandbox.Pictures.Get("a")));
    readonly Node spark = new Node("spark").Hidden();

    public AnimatorTests()
    {
        var idle = new Clip("idle", 1, loops: true).Event(0.5f, _ => box.Journal.Add("breath"));
        var walk = new Clip("walk", 1, loops: true);
        var attack = new Clip("attack", 0.2f)
            .Y("arm", (0, 0), (0.2f, 2, Ease.Linear))
            .Picture("arm", (0, "b"))
            .Show("spark")
            .Turn("tail?", (0, 1))
            .Event(0.1f, _ => box.Journal.Add("hit"))
            .Event(0.2f, _ => box.Journal.Add("end"));
        var die = new Clip("die", 0.5f).ThenHide();
        // Order matters: Die is declared before Attack, so it wins when both are set in the same
        // frame, and a later Attack can't leave it while Die holds.
        animator = new Animator(new StateMachine(idle)
            .Whenever("Die", die)
            .Whenever("Attack", attack)
            .When("Walk", idle, walk)
            .Unless("Walk", walk, idle)
            .After(attack, idle));
        box.Add(new Node("model", arm, spark).With(animator));
    }

    public void Dispose() => box.Dispose();

    /// <summary>
    /// Hiding clears parameters and drops a trigger set meanwhile, whereas a disabled animator
    /// keeps its trigger until it is enabled. A Walk trigger set during the attack waits for idle:
    /// 1 + 1 + 11 = 13 frames outlast the attack's twelve.
    /// </summary>
    [Theory]
    [InlineData("+Walk .", "walk")]
    [InlineData("+Walk . -Walk .", "idle")]
    [InlineData("!Walk .", "walk")]
    [InlineData("+Attack .", "attack")]
    [InlineData("!Nonsense +Nonsense .", "idle")]
    [InlineData("!Attack . !Walk . ~", "walk")]
    [InlineData("!Attack +Die . . !Attack .", "die")]
    [InlineData("+Walk . hide show .", "idle")]
    [InlineData("hide !Attack show .", "idle")]
    [InlineData("hide show !Attack .", "attack")]
    [InlineData("freeze !Attack .", "idle")]
    [InlineData("freeze !Attack . thaw .", "attack")]
    public void Parameters_choose_the_clip(string script, string clip)
    {
        foreach (string step in script.Split(' '))
        {
            switch (step)
            {
                case ".": box.Frames(); break;
                case "~": box.Frames(11); break;
                case "hide" or "show": animator.Node.Active = step == "show"; break;
                case "freeze" or "thaw": animator.Enabled = step == "thaw"; break;
                case ['!', .. var name]: animator.SetTrigger(name); break;
                default: animator.SetBool(step[1..], step[0] == '+'); break;
            }
        }

        Assert.Equal(clip, animator.CurrentClip.Name);
    }

    [Fact]
    public void A_long_frame_skips_no_event_across_clips_and_rounds()
    {
        animator.RealTime = true;
        Time.Scale = 0;
        animator.SetTrigger("Attack");

        // One frame of two seconds passes 0.1 and 0.2 in the attack, then leaves 1.8 s for idle,
        // whose breaths fall at 0.5 and 1.5.
        box.Frames(1, 2);

        Assert.Equal("hit end breath breath", box.Take());
    }

    [Fact]
    public void Playing_from_a_point_leaves_out_the_events_before_it()
    {
        // The point is a share of the clip: 0.75 of 0.2 s is 0.15 s, after "hit" at 0.1 and before
        // "end" at 0.2.
        animator.Play("attack", 0.75f);
        box.Frames(10);

        Assert.Equal("end", box.Take());
    }

    [Theory]
    [InlineData("end")]
    [InlineData("restart")]
    [InlineData("restart frozen")]
    public void A_clip_gives_back_pose_picture_and_flags(string how)
    {
        animator.SetTrigger("Attack");
        // Six frames are 0.1 s, half of the linear rise from 0 to 2, hence a height of 1.
        box.Frames(6);
        Assert.Equal((new Vector2(1, 1), "b", true), Look());

        animator.Enabled = how != "restart frozen";
        if (how == "end")
            box.Frames(10);
        else
            animator.Node.Restart();

        Assert.Equal((new Vector2(1, 0), "a", false), Look());
    }

    [Fact]
    public void A_scaled_clip_stands_still_in_a_pause_and_may_hide_its_own_object()
    {
        animator.SetBool("Die", true);
        Time.Scale = 0;
        box.Frames(60);
        Assert.True(animator.Node.Active);

        animator.RealTime = true;
        // The clip needs thirty frames for its 0.5 s, and one more makes sure that its end is
        // passed.
        box.Frames(31);
        Assert.False(animator.Node.Active);
        Assert.False(animator.GetBool("Die"));
    }

    (Vector2, string, bool) Look() => (Vector2.Round(arm.WorldPosition * 100) / 100, arm.Get<Sprite>().Picture!.Name, spark.Active);
}
