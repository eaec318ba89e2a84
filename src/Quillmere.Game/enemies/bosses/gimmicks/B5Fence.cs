/*
 * Shows the children of its node in their order, with a sound for each and an effect if asked for.
 * The work runs in a routine started once, so the delay between posts does not hold up the game.
 */
namespace Quillmere.Game;

/// <summary>Raises the commander's fence, one child after another.</summary>
public sealed class B5Fence : Component
{
    /// <summary>Seconds between two posts.</summary>
    public required float appear_delay;

    public bool appear_effect;
    public int fence_count;

    protected override void OnStarted()
    {
        // Counted once at the start: children added later are not raised, and none may be removed
        // while the routine runs.
        fence_count = Node.Children.Count;
        Run(Rise());
    }

    IEnumerator<Wait> Rise()
    {
        for (int i = 0; i < fence_count; i++)
        {
            Node.Sound("B2 Rush 2", 0.0175f);
            if (appear_effect)
                Node.Children[i].Effect(EffectIndex.FenceRise);

            // The wait follows the post, so the first needs none. With 5 posts and a delay of 0.1,
            // the last comes 0.4 seconds after the first.
            Node.Children[i].Active = true;
            yield return Wait.Seconds(appear_delay);
        }
    }
}
