namespace Quillmere.Game;

/// <summary>On each of the sound manager's objects: keeps a track at the music slider's level, and frees an effect when it is over.</summary>
public sealed class MyVolume : Component, IUpdate
{
    public const int NoMusic = -1;

    public required AudioSource my_sfx;
    public int bgm_code = NoMusic;
    public float max_volum;

    Action? hide;

    /// <summary>Plays the clip, and hides the object after some real seconds.</summary>
    public void PlayFor(float seconds)
    {
        my_sfx.Play();
        StopRoutines();
        RunAfter(Wait.RealSeconds(seconds), hide ??= () => Node.Active = false);
    }

    public void Update()
    {
        if (bgm_code != NoMusic)
            my_sfx.Volume = max_volum * DataBase.instance.OPTION_SETTING.VOLUME_BGM;
    }

    protected override void OnStarted()
    {
        if (bgm_code != NoMusic)
            max_volum = SoundMgr.instance.get_max_volume(bgm_code);
    }
}
