namespace Quillmere.Game;

/// <summary>Shows short messages over a scene. They do not queue: each has a plate of its own, and the newest lies on top.</summary>
public sealed partial class SystemMessage : Component
{
    static readonly Clip Display = new Clip("Display", 2.2f)
        .Scale(Clip.Self, (0, 0.8f), (0.22f, 1, Ease.Back))
        .Y(Clip.Self, (1.8f, 0), (2.2f, 50, Ease.In))
        .Alpha(Clip.Self, (0, 0), (0.1f, 1), (1.8f, 1), (2.2f, 0))
        .ThenHide();

    readonly Dictionary<Message, string> message_value = Texts.Messages;

    Pool system_message_pool = null!;

    public static SystemMessage instance => Singleton<SystemMessage>.Instance;

    /// <summary>Builds the canvas that every scene with messages holds.</summary>
    public static Node Build() => Canvas.Create("SystemMessage").OnLayer(Layers.Messages).With(new SystemMessage());

    /// <summary>Shows a message, with the sound of a refusal unless it <paramref name="is_info"/>.</summary>
    public Node message(Message index, bool is_info = false)
    {
        SoundMgr.instance.play_sfx(is_info ? "Info" : "Fail A", is_info ? 0.015f : 0.05f);
        var plate = system_message_pool.Take();
        plate.Children[0].Get<Label>().Text = message_value[index];
        plate.Find("icon").Get<Image>().Picture = is_info ? "icons/info" : "icons/notice";
        plate.SiblingIndex = Node.Children.Count;
        return plate;
    }

    protected override void OnCreated()
    {
        if (Singleton<SystemMessage>.Claim(this))
        {
            system_message_pool = new Pool(Node, system_message_obj);
            notice_pool = new Pool(Node, notice_obj);
        }
    }

    static Node system_message_obj() => Kit
        .GoldPanel(Kit.Text().Filling(124, 16, 44, 24), Kit.Icon(null).Pinned(Anchors.Left, 40, 4))
        .Named("message").Sized(980, 156).OnCorner(new Vector2(0.5f, 0.8f)).Playing(Display);
}

public static partial class Texts
{
    public static Dictionary<Message, string> Messages => Content.Shared<Dictionary<Message, string>>("texts/messages");
}
