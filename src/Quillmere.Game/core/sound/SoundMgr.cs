namespace Quillmere.Game;

/// <summary>Plays music and effects by name, at the player's volumes. Sound is not positional; a position only places the object.</summary>
public sealed partial class SoundMgr : Component
{
    public const string MusicTag = "BGM";

    /// <summary>How long an effect's object stays taken after its clip has ended, in real seconds.</summary>
    const float EffectRest = 0.5f;

    public readonly List<BGMobj> bgm_pool = [];

    readonly Node bgm_container = new("music");
    readonly Node effect_container = new("effects");
    readonly Pool?[] effect_pools = new Pool?[effects.Count];

    public static SoundMgr instance => Singleton<SoundMgr>.Instance;

    /// <summary>Plays an effect; with <paramref name="loop"/>, <paramref name="loop_count"/> more times.</summary>
    public void play_sfx(string sfx_value, float volume, Vector2 pos = default, bool loop = false, int loop_count = 0, float loop_delay = 0)
    {
        float level = Options.VOLUME_EFFECT;
        if (level <= 0 || !TryDecode(sfx_value, is_bgm: false, out int code))
            return;

        var sound = (effect_pools[code] ??= NewEffectPool(code)).Take(pos).Get<MyVolume>();
        sound.my_sfx.Volume = level * volume;
        sound.PlayFor(sound.my_sfx.Length + EffectRest);
        if (loop)
            Run(Replay(sound, loop_count, loop_delay));
    }

    /// <summary>Stops all music and plays a track from its start.</summary>
    public void play_bgm(string sfx_value, float volume, Vector2 pos = default, bool is_loop = true)
    {
        stop_all_bgm();
        if (!TryDecode(sfx_value, is_bgm: true, out int code))
            return;

        var track = bgm_pool.Find(record => record.bgm_code == code);
        if (track is null)
        {
            track = new BGMobj(bgm_container.Add(SoundObject("music", sfx_value, code).Tagged(MusicTag)), code, volume);
            bgm_pool.Add(track);
        }

        track.bgm_obj.WorldPosition = pos;
        track.bgm_obj.Active = true;
        var source = track.bgm_obj.Get<AudioSource>();
        source.Volume = Options.VOLUME_BGM * volume;
        source.Loop = is_loop;
        source.Play();
    }

    public void stop_all_bgm()
    {
        foreach (var track in bgm_pool)
            track.bgm_obj.Active = false;
    }

    /// <summary>The volume at which a track was first asked for, which it keeps; 0 if it never was.</summary>
    public float get_max_volume(int bgm_code_) => bgm_pool.FindLast(track => track.bgm_code == bgm_code_)?.max_volume ?? 0;

    public AudioSource? get_bgm_obj(int bgm_code_) => bgm_pool.FindLast(track => track.bgm_code == bgm_code_)?.bgm_obj.Get<AudioSource>();

    /// <summary>The music now playing, if any.</summary>
    public AudioSource? get_bgm_obj() => bgm_pool.FindLast(track => track.bgm_obj.Active)?.bgm_obj.Get<AudioSource>();

    protected override void OnCreated()
    {
        if (Singleton<SoundMgr>.ClaimAndKeep(this))
            Node.Holding(bgm_container, effect_container);
    }

    static DataBase.OptionSetting Options => DataBase.instance.OPTION_SETTING;

    static Node SoundObject(string folder, string name, int bgmCode)
    {
        var source = new AudioSource($"{folder}/{name}");
        return new Node(name).With(source, new MyVolume { my_sfx = source, bgm_code = bgmCode });
    }

    static IEnumerator<Wait> Replay(MyVolume sound, int count, float delay)
    {
        float length = sound.my_sfx.Length + EffectRest;
        for (int i = 0; i < count; i++)
        {
            yield return Wait.RealSeconds(delay > 0 ? delay : length);
            sound.Node.Active = true;
            sound.PlayFor(length);
        }
    }

    Pool NewEffectPool(int code) => new(effect_container, () => SoundObject("effects", effects[code], MyVolume.NoMusic));

    public sealed record BGMobj(Node bgm_obj, int bgm_code, float max_volume);
}
