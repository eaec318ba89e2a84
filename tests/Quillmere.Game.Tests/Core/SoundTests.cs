/*
 * Checks sound effects, music and interface particles against the record of a test audio device.
 * The constructor waits for loaded data because volumes come from its options. Several tests stop
 * the game clock to tell what runs on real time from what obeys a pause.
 */
namespace Quillmere.Game.Tests;

public sealed class SoundTests : IDisposable
{
    readonly TestGame game = TestGame.AtLaunch();

    public SoundTests() => game.Until(() => DataBase.instance.IS_DATA_LOADING_COMPT());

    static SoundMgr Sounds => SoundMgr.instance;

    static DataBase.OptionSetting Options => DataBase.instance.OPTION_SETTING;

    PlayedSound[] Music => [.. game.Audio.Playing.Where(sound => sound.Clip.StartsWith("music/"))];

    public void Dispose() => game.Dispose();

    [Fact]
    public void Effects_overlap_reuse_their_objects_and_obey_the_slider()
    {
        // The slider scales the requested volume: 0.1 at one half gives 0.05 for each of three
        // overlapping sounds.
        Options.VOLUME_EFFECT = 0.5f;
        for (int i = 0; i < 3; i++)
            Sounds.play_sfx("Horn", 0.1f);

        Assert.Equal([0.05f, 0.05f, 0.05f], game.Audio.Playing.Where(sound => sound.Clip == "effects/Horn").Select(sound => sound.Volume));

        // Time stands still, so the finished sounds must free their objects by real time.
        Time.Scale = 0;
        game.Wait(game.Audio.Length("effects/Horn") + 0.6);
        Sounds.play_sfx("Horn", 0.1f);
        Options.VOLUME_EFFECT = 0;
        Sounds.play_sfx("Horn", 0.1f);

        // Three objects still exist, so the fourth sound took over a free one; at volume 0 the
        // last call started nothing.
        Assert.Equal([true, false, false], Sounds.Node.Tree().Where(node => node.Name == "Horn").Select(node => node.Active));
    }

    [Fact]
    public void One_track_plays_at_its_first_volume_and_follows_the_slider()
    {
        Sounds.play_bgm("Tower", 0.2f);
        game.Frame();
        Sounds.play_bgm("Boss", 0.1f);
        // Returning to a track keeps the volume it was first given: 0.2 at one half is 0.1,
        // whereas the new 0.5 would give 0.25.
        Sounds.play_bgm("Tower", 0.5f);
        Options.VOLUME_BGM = 0.5f;
        game.Frame();

        Assert.Equal(("music/Tower", 0.1f), Music.Select(sound => (sound.Clip, sound.Volume)).Single());
    }

    [Fact]
    public void A_fade_is_heard_and_waits_out_a_pause()
    {
        Sounds.play_bgm("Tower", 0.2f);
        Sounds.bgm_fade_out(2);
        game.Wait(1);
        Time.Scale = 0;
        game.Wait(3);
        // One second into a fade of two, 0.2 has fallen to 0.1, and three paused seconds leave it
        // there.
        Assert.Equal(0.1f, Music.Single().Volume, 2);

        Time.Scale = 1;
        game.Wait(1.1);
        Assert.Empty(Music);
    }

    [Fact]
    public void A_delayed_particle_lands_where_its_target_is_by_then_and_hides_itself()
    {
        var target = game.World.Scene.Add(new Node("target"));
        Time.Scale = 0;

        // Nothing is returned yet because the particle is only made after the delay. The target
        // moves meanwhile, and the delay runs out although the clock is stopped.
        Assert.Null(UIParticleMgr.instance.get_ui_particle(UIParticle.Reward, target, 0.077f));
        target.Position = new Vector2(1, 2);
        game.Wait(0.1);

        var particle = Assert.Single(UIParticleMgr.instance.Node.Children);
        Assert.Equal(0, Vector2.Distance(target.Position, particle.WorldPosition), 3);
        game.Until(() => !particle.Active, 2);
    }
}
