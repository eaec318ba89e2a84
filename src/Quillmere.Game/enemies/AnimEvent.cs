namespace Quillmere.Game;

/// <summary>
/// How clips reach the game: each public method is an event, written <c>clip.Event&lt;AnimEvent&gt;(time, e =&gt; e.enemy_die())</c>.
/// An object sets only the fields that its own events use. Each feature keeps its events in a file of its own.
/// </summary>
public sealed partial class AnimEvent : Component
{
    public void self_unactive() => Node.Active = false;

    public void play_noise_sfx() => Sound("Noise", 0.04f);

    void Sound(string name, float volume) => SoundMgr.instance.play_sfx(name, volume, Node.WorldPosition);
}
