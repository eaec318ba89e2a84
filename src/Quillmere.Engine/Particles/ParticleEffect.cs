namespace Quillmere.Engine;

/// <summary>Several emitters as one effect, which hides itself once all are done and so returns to its pool.</summary>
public sealed class ParticleEffect : Component, ILateUpdate
{
    readonly ParticleEmitter[] emitters;

    ParticleEffect(ParticleEmitter[] emitters) => this.emitters = emitters;

    /// <summary>Builds an effect that runs on scaled time; the styles are drawn back to front.</summary>
    public static Node Create(string name, params ParticleStyle[] styles) => Create(name, styles, realTime: false);

    /// <summary>Builds an effect that also runs during a pause.</summary>
    public static Node CreateRealTime(string name, params ParticleStyle[] styles) => Create(name, styles, realTime: true);

    void ILateUpdate.LateUpdate()
    {
        if (Array.TrueForAll(emitters, static emitter => emitter.IsDone))
            Node.Active = false;
    }

    static Node Create(string name, ParticleStyle[] styles, bool realTime)
    {
        var node = new Node(name);
        ParticleEmitter[] emitters = [.. styles.Select(style => node.Add(new Node(style.Picture)).Attach(new ParticleEmitter(style) { RealTime = realTime }))];
        return node.With(new ParticleEffect(emitters));
    }
}
