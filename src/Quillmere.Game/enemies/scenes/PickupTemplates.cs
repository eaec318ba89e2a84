/*
 * Builds the crystals and other pickups that a pool copies. Crystal and Pickup both get the common
 * tree from Lying and add the component that gives it its behaviour. Clips and state machines are
 * shared, nodes and colliders are new each time.
 */
namespace Quillmere.Game;

/// <summary>What the fallen leave on the field.</summary>
static class PickupTemplates
{
    /// <summary>
    /// Touches down at 0.36 s and is pressed flattest at 0.39 s, so the squash reads as the impact.
    /// </summary>
    static readonly Clip Land = new Clip("pickup land", 0.45f)
        .Y(Clip.Self, (0, 0), (0.18f, 0.45f, Ease.Out), (0.36f, 0, Ease.In))
        .Scale(Clip.Self, (0, 0.2f), (0.25f, 1, Ease.Back))
        .Squash(Clip.Self, (0.34f, 1), (0.39f, 0.8f), (0.45f, 1));

    /// <summary>
    /// Starts at the height and angle where Land ends, so the change does not show.
    /// </summary>
    static readonly Clip Beckon = new Clip("pickup beckon", 1.2f, loops: true)
        .Y(Clip.Self, (0, 0), (0.6f, 0.1f), (1.2f, 0))
        .Turn(Clip.Self, (0, 0), (0.3f, 5), (0.9f, -5), (1.2f, 0));

    /// <summary>
    /// Must stay below Land and Beckon, which are set first only because they stand first.
    /// </summary>
    static readonly StateMachine Lively = new StateMachine(Land).After(Land, Beckon);

    /// <summary>Plain crystals lie about in their hundreds, so they hold still once they have landed.</summary>
    static readonly StateMachine Still = Land;

    /// <summary>In the order of <see cref="PickupIndex"/>.</summary>
    public static Func<Node>[] All() =>
    [
        () => Crystal("crystal", merged: false),
        () => Pickup("heart", ObjCtrl.Type.Heart),
        () => Pickup("magnet", ObjCtrl.Type.Magnet),
        () => Pickup("money", ObjCtrl.Type.Money),
        () => Crystal("crystal-merged", merged: true),
        () => Pickup("bomb", ObjCtrl.Type.Bomb),
        () => Pickup("dark-box", ObjCtrl.Type.Box),
    ];

    static Node Crystal(string picture, bool merged) =>
        Lying(picture, merged ? Lively : Still, out var collider).With(new VisibilitySensor(0.5f, 0.5f), new EXPcrystal { collider = collider, is_merge = merged });

    static Node Pickup(string picture, ObjCtrl.Type type) =>
        Lying(picture, Lively, out var collider).With(new ObjCtrl { obj_type = type, collider = collider });

    /// <summary>
    /// Hands the collider out as well as attaching it, because the caller's component must refer to
    /// that same one. The motion is on the child, so the bounce does not move the collider.
    /// </summary>
    static Node Lying(string picture, StateMachine motion, out Collider collider)
    {
        collider = new CircleCollider(0.2f) { IsTrigger = true, Filter = ContactFilters.Pickup };
        return new Node(picture, new Node("model").With(new Sprite($"pickups/{picture}"), new Animator(motion))) { CullRadius = 1 }.With(collider);
    }
}
