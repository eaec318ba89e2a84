namespace Quillmere.Synth;

/// <summary>Turns a buzz into a voice, by the resonances of a mouth moving through vowels.</summary>
internal static class Throat
{
    // A grown man's; a layer's throat scales them, up for a child and down for a beast.
    static readonly Dictionary<string, float[]> Formants = new()
    {
        ["a"] = [760, 1180, 2550, 3500],
        ["e"] = [500, 1850, 2520, 3500],
        ["i"] = [300, 2250, 3000, 3650],
        ["o"] = [470, 820, 2550, 3350],
        ["u"] = [320, 760, 2350, 3300],
        ["m"] = [240, 300, 1100, 2300],
    };

    // Neighbours have opposite signs, or they would cancel in the valley between them.
    static readonly float[] Strengths = [1, -0.9f, 0.6f, -0.35f];
    static readonly float[] Sharpness = [5, 8, 11, 12];

    public static float[] Speak(float[] buzz, Layer layer, string vowels, Random random)
    {
        var shapes = Words.Of(vowels)
            .Select(vowel => Formants.GetValueOrDefault(vowel) ?? throw new NotationException(vowel, "is not a vowel"))
            .ToList();
        AddBreath(buzz, layer, random);

        var voice = new float[buzz.Length];
        for (var formant = 0; formant < Strengths.Length; formant++)
        {
            var filter = default(Filter);
            for (var i = 0; i < buzz.Length; i++)
            {
                if (i % Oscillators.ControlFrames == 0)
                {
                    var place = (shapes.Count - 1f) * i / buzz.Length;
                    var (from, to) = (shapes[(int)place], shapes[Math.Min((int)place + 1, shapes.Count - 1)]);
                    filter.Tune(float.Lerp(from[formant], to[formant], place % 1) * layer.Throat, Sharpness[formant]);
                }

                voice[i] += filter.Next(buzz[i]).Band * Strengths[formant];
            }
        }

        return voice;
    }

    // Air passes in puffs, in time with the cords; a rough voice also flutters in strength.
    static void AddBreath(float[] buzz, Layer layer, Random random)
    {
        var strength = Samples.Strength(buzz);
        var flutter = 0f;
        foreach (ref var sample in buzz.AsSpan())
        {
            flutter += (random.Signed() - flutter) * 0.008f;
            var air = random.Signed() * layer.Breath * (strength + MathF.Max(0, sample)) * 2;
            sample = (sample + air) * MathF.Max(0, 1 + flutter * layer.Rough * 22);
        }
    }
}
