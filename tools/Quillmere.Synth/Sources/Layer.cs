namespace Quillmere.Synth;

internal enum Wave
{
    Sine,
    Triangle,
    Saw,
    Square,
    Noise,
    Rumble,
    Crackle,
}

/// <summary>One strand of an instrument or effect. <c>content/sound/README.md</c> explains every key.</summary>
internal sealed class Layer
{
    // The source: a wave, or notes played on an instrument.
    public Wave Wave { get; init; }
    public string Pitch { get; init; } = "1";
    public string Partials { get; init; } = "1";
    public float Damping { get; init; }
    public int Unison { get; init; } = 1;
    public float Detune { get; init; } = 12;
    public string Vibrato { get; init; } = "0";
    public float VibratoRate { get; init; } = 5.5f;
    public float Rough { get; init; }
    public string? Play { get; init; }
    public string Notes { get; init; } = "x";

    // The throat.
    public string? Vowels { get; init; }
    public float Throat { get; init; } = 1;
    public float Breath { get; init; }

    // The tone.
    public float Drive { get; init; }
    public string? Low { get; init; }
    public string? High { get; init; }
    public string? Band { get; init; }
    public float Q { get; init; } = 0.7f;
    public bool Tracking { get; init; }

    // The shape.
    public float? For { get; init; }
    public float Attack { get; init; } = 0.002f;
    public float? Decay { get; init; }
    public float? Release { get; init; }
    public string Level { get; init; } = "1";
    public string? Tremolo { get; init; }
    public float Depth { get; init; } = 0.7f;
    public bool Reverse { get; init; }

    // The placing.
    public float At { get; init; }
    public float Gain { get; init; }
    public float Pan { get; init; }
    public bool Wide { get; init; }
    public int Repeat { get; init; } = 1;
    public string Every { get; init; } = "0.1";
    public float Step { get; init; }
    public float Fade { get; init; }
    public float Scatter { get; init; }

    /// <summary>How long the layer sounds for a note that is held so long.</summary>
    public float Length(float held) => For ?? (Decay, Release) switch
    {
        ({ } decay, { } release) => MathF.Min(decay, held + release),
        ({ } decay, null) => decay,
        _ => held + (Release ?? 0),
    };
}
