namespace Quillmere.Game;

/// <summary>What the weapons' templates are put together from.</summary>
static class WeaponParts
{
    /// <summary>A picture at its own size, on a node that clips know by a name.</summary>
    public static Node Art(string picture, string name = "art") => new Node(name).With(new Sprite(picture));

    /// <summary>Makes a node hurt the enemies that its colliders touch.</summary>
    public static Node Hurting(this Node node, string tag, params Collider[] shapes) => node.Armed(tag, ContactFilters.Weapon, shapes);

    /// <summary>As <see cref="Hurting"/>, and the node also meets enemy bullets.</summary>
    public static Node Warding(this Node node, string tag, params Collider[] shapes) => node.Armed(tag, ContactFilters.Ward, shapes);

    public static CircleCollider Circle(float radius, float x = 0, float y = 0) => new(radius) { Offset = new Vector2(x, y) };

    /// <summary>Both forms of a weapon's object, of which the one for its level shows.</summary>
    /// <param name="weapon">Its code.</param>
    /// <param name="form">Builds a form; told whether it is the awakened one.</param>
    /// <param name="lasting">The object stays out across the awakening.</param>
    public static Node Forms(int weapon, Func<bool, Node> form, bool lasting = false) =>
        new Node("model", form(false).As(out var plain), form(true).Hidden().As(out var awakened))
            .With(new AwakenedLook { weapon = weapon, plain = plain, awakened = awakened, lasting = lasting });

    /// <summary>The name of a picture's awakened variant, if that is asked for.</summary>
    public static string Variant(string picture, bool awakened) => awakened ? picture + "-awakened" : picture;

    /// <summary>The colour of a form's sparks: awakened weapons are trimmed with gold.</summary>
    public static Color Trim(bool awakened) => awakened ? Palette.Amber : Fx.Lilac;

    /// <summary>Ends an object after the duration in its weapon's row.</summary>
    public static SkillDisable LifetimeOf(int weapon) => new() { obj_type = SkillDisable.ObjType.Skill, skill_code = weapon };

    static Node Armed(this Node node, string tag, ContactFilter filter, Collider[] shapes)
    {
        foreach (var shape in shapes)
        {
            shape.IsTrigger = true;
            shape.Filter = filter;
            node.Attach(shape);
        }

        return node.Tagged(tag);
    }
}
