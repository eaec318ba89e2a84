namespace Quillmere.Game;

/// <summary>Tells the player of trouble with the save, as soon as that does not get in the way of a fight or a scene change.</summary>
public sealed class SaveWatcher : Component, IUpdate
{
    void IUpdate.Update()
    {
        var game = GameMgr.instance;
        bool busy = SystemOverlay.IsShowing || game.scene_cut_duration || (game.this_scene == SceneTag.Stage && Time.Scale != 0);
        if (busy || Prefs.TakeTrouble() is not { } trouble)
            return;

        SoundMgr.instance.play_sfx("Fail A", 0.075f);
        SaveAlert.Build(trouble).Keep();
    }

    protected override void OnCreated() => Singleton<SaveWatcher>.ClaimAndKeep(this);
}
