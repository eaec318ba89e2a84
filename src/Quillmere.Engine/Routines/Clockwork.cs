namespace Quillmere.Engine;

/// <summary>A world's two times, real and scaled, and the fixed steps that fall due in them.</summary>
internal sealed class Clockwork
{
    /// <summary>A longer frame counts as this long for scaled time, so that a stall cannot snowball into ever more steps.</summary>
    const float LongestFrame = 0.1f;

    const double Slack = 1e-6;

    double unstepped;

    public float Scale { get; set; } = 1;

    public float Delta { get; private set; }

    public float RealDelta { get; private set; }

    public double Now { get; private set; }

    public double RealNow { get; private set; }

    public long FrameCount { get; private set; }

    public long StepCount { get; private set; }

    public bool InStep { get; private set; }

    /// <summary>How far time has run on from the last step towards the next.</summary>
    public float StepFraction => Math.Clamp((float)(unstepped / Time.Step), 0, 1);

    public void BeginFrame(float seconds)
    {
        FrameCount++;
        RealDelta = seconds;
        RealNow += seconds;
        Delta = MathF.Min(seconds, LongestFrame) * Scale;
        Now += Delta;
        unstepped += Delta;
    }

    public bool BeginStep()
    {
        if (Scale == 0 || unstepped + Slack < Time.Step)
            return false;

        unstepped -= Time.Step;
        StepCount++;
        InStep = true;
        return true;
    }

    public void EndStep() => InStep = false;
}
