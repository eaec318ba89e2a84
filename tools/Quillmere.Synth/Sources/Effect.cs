namespace Quillmere.Synth;

/// <summary>A sound effect: layers struck once, in a room.</summary>
internal sealed class Effect : Sound
{
    public required List<Layer> Layers { get; init; }

    public float Reverb { get; init; } = 0.12f;

    /// <summary>The length in seconds of an effect that runs round and round.</summary>
    public float? Loop { get; init; }

    public override bool IsLoop() => Loop is not null;

    public override float MeasureLoudness(Stereo audio) => LoudnessMeter.Loudest(audio);

    public override Stereo Render(Orchestra orchestra)
    {
        const float Held = 0.3f;
        var dry = new PatchRenderer(orchestra).Render(Layers, Pitches.Unpitched, Held);
        var mix = new Stereo(Loop is { } loop ? Stereo.FramesIn(loop) : dry.Frames + Stereo.FramesIn(Room));
        mix.Add(dry, 0);

        var send = new float[mix.Frames];
        mix.SendTo(send, Reverb);
        new Reverb(Room).Apply(send, mix, IsLoop());
        return mix;
    }
}
