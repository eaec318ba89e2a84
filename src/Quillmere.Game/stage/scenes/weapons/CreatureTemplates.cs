/*
 * Assembles the node trees of the familiar, the runner and the ring of masks, and passes each
 * controller the nodes and numbers it works with. Familiar and runner carry both forms and leave
 * the choice to AwakenedLook, whereas Persona takes a level and fixes its art, count, radius and
 * speed as it builds. The looping clips move parts by name, and the runner's fuse clip also ends
 * its run by raising idiot_bomb.
 */
using static Quillmere.Game.WeaponParts;

namespace Quillmere.Game;

/// <summary>The weapons that are creatures: the familiar, the converted runner and the masks.</summary>
static class CreatureTemplates
{
    const float FuseTime = 1.3f;
    /// <summary>
    /// The ring's radius at scale 1; Persona divides by it to fit the ring under the masks.
    /// </summary>
    const float RingRadius = 236 * Picture.WorldUnit;

    /// <summary>
    /// Both lists need the same length and order, because Mask wraps its index by the length of
    /// this one for either form.
    /// </summary>
    static readonly string[] Masks = ["skills/weapon-13", "skills/weapon-13-anger", "skills/weapon-13-sorrow"];
    static readonly string[] AwakenedMasks = ["skills/weapon-13-awakened", "skills/weapon-13-awakened-anger", "skills/weapon-13-awakened-sorrow"];

    static readonly StateMachine Hovering = new Clip("hover", 0.5f, loops: true)
        .Y("body", (0, -5), (0.25f, 6), (0.5f, -5))
        .Turn("wing-left", (0, -22), (0.2f, 24), (0.5f, -22))
        .Turn("wing-right", (0, 22), (0.2f, -24), (0.5f, 22))
        .Turn("tail", (0, -10), (0.25f, 14), (0.5f, -10))
        .Turn("head", (0, 2), (0.25f, -3), (0.5f, 2));

    /// <summary>
    /// The body bounces twice per loop, once for each swing of the legs, and the legs swing against
    /// each other. Every track ends on its first value, so the loop has no seam.
    /// </summary>
    static readonly StateMachine Scampering = new Clip("scamper", 0.3f, loops: true)
        .Y("body", (0, 0), (0.075f, 10), (0.15f, 0), (0.225f, 10), (0.3f, 0))
        .Turn("leg-front", (0, -35), (0.15f, 35), (0.3f, -35))
        .Turn("leg-back", (0, 35), (0.15f, -35), (0.3f, 35))
        .Turn("arm-front", (0, 25), (0.15f, -25), (0.3f, 25))
        .Turn("arm-back", (0, 25), (0.15f, -25), (0.3f, 25))
        .Turn("fuse", (0, -14), (0.15f, 14), (0.3f, -14));

    /// <summary>
    /// The flashes peak at 0.8, 1 and 1.3 seconds, the last together with the swelling and the bomb
    /// event. The earlier keys are plain numbers, so a new FuseTime has to stay above 1.1 to keep
    /// them in order.
    /// </summary>
    static readonly StateMachine Fuse = new Clip("fuse", FuseTime)
        .Scale("model", (0, 0.3f), (0.2f, 1, Ease.Back), (0.9f, 1), (FuseTime, 1.35f, Ease.In))
        .Flash("model", (0.7f, 0), (0.8f, 0.6f), (0.9f, 0), (1, 0.7f), (1.1f, 0), (FuseTime, 1))
        .Event<AnimEvent>(FuseTime, e => e.idiot_bomb());

    static readonly StateMachine Ribbons = new Clip("sway", 0.6f, loops: true).Turn("mask", (0, -7), (0.3f, 7), (0.6f, -7)).Turn("ribbons", (0, 9), (0.3f, -9), (0.6f, 9));

    /// <summary>
    /// The masks' root leaves through this second clip, which hides it once it has shrunk. Whoever
    /// asks for it must use the exact word "Disappear".
    /// </summary>
    static readonly StateMachine Masquerade = new StateMachine(new Clip("appear", 0.3f).Scale(Clip.Self, (0, 0.2f), (0.3f, 1, Ease.Back)))
        .Whenever("Disappear", new Clip("disappear", 0.2f).Scale(Clip.Self, (0, 1), (0.2f, 0.2f, Ease.In)).Alpha(Clip.Self, (0, 1), (0.2f, 0)).ThenHide());

    /// <summary>
    /// The "mark" node draws nothing: MooDevilCtrl moves it to each missile's landing point. The
    /// forms are lasting, so a familiar that is already out changes its look on awakening.
    /// </summary>
    public static Node Familiar(string picture, Color wake) => new Node(
            "familiar",
            Fx.Trail("fx/glow", 20, 0.8f, wake.WithAlpha(0.5f)).Exposing<ParticleEmitter>(out var trail),
            Forms(WeaponCode.Familiar, awakened => Figure.InWorld(Variant(picture, awakened)).With(new Animator(Hovering)), lasting: true).As(out var model),
            new Node("mark").As(out var mark))
        .OnLayer(Layers.Weapons)
        .With(new MooDevilCtrl { model = model, after_shadow = trail, fire_target_tr = mark, rand_target_area = 1.7f });

    public static Node Runner()
    {
        var model = Forms(WeaponCode.Runner, awakened =>
            Figure.InWorld(awakened ? "skills/weapon-12-awakened" : "skills/weapon-12").At(0, -0.4f).With(new Animator(Scampering)));
        return new Node("runner", model)
            .OnLayer(Layers.Weapons)
            .With(new IdiotCtrl { model = model, move_speed = Loadout.Speed(WeaponCode.Runner) }, new AnimEvent(), new Animator(Fuse));
    }

    public static Node Persona(int level)
    {
        bool awakened = level == CardLevel.Awakened;
        var row = Loadout.Weapon(WeaponCode.Persona);
        int count = row.obj_count[level];
        float radius = row.base_distance[level];
        // Masks are spaced evenly around the circle: a count of 4 puts them at 0, 90, 180 and 270
        // degrees. The ring is scaled by the same radius and so runs through them.
        return new Node("persona", Art(awakened ? "skills/weapon-13-awakened-ring" : "skills/weapon-13-ring").Scaled(radius / RingRadius).OnLayer(Layers.Ground))
            .Holding(Enumerable.Range(0, count).Select(i => Mask(i, awakened).At(Vectors.FromAngle(360f * i / count) * radius)))
            .OnLayer(Layers.Weapons)
            .With(new Skill13Persona { duration = row.base_obj_duration[level], rotation_speed = row.base_obj_speed[level] }, new Animator(Masquerade));
    }

    /// <summary>
    /// The remainder repeats the pictures when there are more masks than art: index 3 takes picture
    /// 0 again. The root carries a Skill13Persona as well, and is_part tells the two roles apart.
    /// </summary>
    static Node Mask(int index, bool awakened) =>
        new Node("part", Fx.Trail("fx/spark", 14, 0.35f, Trim(awakened)), Figure.InWorld((awakened ? AwakenedMasks : Masks)[index % Masks.Length]).With(new Animator(Ribbons)))
            .With(new Skill13Persona { is_part = true })
            .Warding(ContactTags.Persona, Circle(awakened ? 0.6f : 0.45f));
}
