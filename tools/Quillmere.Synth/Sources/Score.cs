namespace Quillmere.Synth;

/// <summary>A music track: players, the sections that they play, and the order of those.</summary>
internal sealed class Score : Sound
{
    public required string Name { get; init; }
    public required float Tempo { get; init; }
    public int Beats { get; init; } = 4;

    /// <summary>Where in its beat the off-beat falls; 0.5 is straight.</summary>
    public float Swing { get; init; } = 0.5f;
    public int Transpose { get; init; }
    public bool Loop { get; init; } = true;
    public required Dictionary<string, Player> Players { get; init; }
    public required Dictionary<string, Section> Sections { get; init; }
    public required string Form { get; init; }

    public override bool IsLoop() => Loop;

    public override float MeasureLoudness(Stereo audio) => LoudnessMeter.Integrated(audio);

    public override Stereo Render(Orchestra orchestra) => ScoreRenderer.Render(this, orchestra);
}

/// <summary>One instrument's seat in a track.</summary>
internal sealed class Player
{
    public required string Instrument { get; init; }

    /// <summary>Its loudness while it plays, in dB against the other players'.</summary>
    public float Level { get; init; }
    public float Pan { get; init; }
    public float Reverb { get; init; } = 0.3f;

    /// <summary>Beats between echoes; 0 for none.</summary>
    public float Echo { get; init; }

    /// <summary>Octaves by which written notes are moved.</summary>
    public int Octave { get; init; }

    /// <summary>The lowest note that chords are built on.</summary>
    public string From { get; init; } = "G3";

    /// <summary>Beats that each note is left to ring beyond its written length.</summary>
    public float Pedal { get; init; }

    /// <summary>Seconds between the notes of a chord.</summary>
    public float Strum { get; init; }
}

/// <summary>A run of bars. Its chords set its length.</summary>
internal sealed class Section
{
    /// <summary>An earlier section whose chords and lines hold wherever this one gives none.</summary>
    public string? Like { get; init; }
    public string? Chords { get; init; }
    public float Gain { get; init; }
    public Dictionary<string, string> Play { get; init; } = [];
}
