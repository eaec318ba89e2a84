/*
 * Renders each player onto a reused stem, sets the stem's loudness, and adds it to the mix and to
 * a mono reverb send. The room is applied once, after all players. One seeded random runs through
 * the players in order, so a change to one shifts the timing and gain of those after it.
 */
namespace Quillmere.Synth;

/// <summary>Plays a score: each player alone, then all of them balanced in one room.</summary>
internal static class ScoreRenderer
{
    const int Seed = 7;
    const float RingOutSeconds = 7;
    const float ReferenceLoudness = -23;

    // No hand is exact.
    const float TimingSlack = 0.006f;
    const float GainSlack = 1.2f;

    const int Echoes = 3;
    const float EchoFall = -8.5f;
    const float EchoPan = 0.7f;

    public static Stereo Render(Score score, Orchestra orchestra)
    {
        var arrangement = new Arrangement(score, orchestra);
        // A loop needs no ring-out, as its tails wrap round to the start.
        var mix = new Stereo(Stereo.FramesIn(arrangement.Seconds + (score.Loop ? 0 : RingOutSeconds)));
        var stem = new Stereo(mix.Frames);
        var send = new float[mix.Frames];
        var random = new Random(Seed);
        foreach (var (name, player) in score.Players)
        {
            stem.Clear();
            Perform(player, arrangement.Notes[name], arrangement.BeatSeconds, orchestra, stem, random);
            // A stem measured at -30 with a level of 0 is raised by 7 dB.
            var gain = Decibels.ToGain(ReferenceLoudness + player.Level - LoudnessMeter.Integrated(stem));
            mix.Add(stem, 0, gain);
            stem.SendTo(send, gain * player.Reverb);
        }

        new Reverb(score.Room).Apply(send, mix, score.Loop);
        return mix;
    }

    static void Perform(Player player, List<Note> notes, float beatSeconds, Orchestra orchestra, Stereo stem, Random random)
    {
        var layers = orchestra.Instrument(player.Instrument);
        // If holding a note for 0 or 1 second gives equal lengths, the hold is ignored below, and
        // notes of one pitch share one rendering.
        var ringsOut = layers.All(layer => layer.Length(0) == layer.Length(1));
        var renderer = new PatchRenderer(orchestra);
        foreach (var alike in notes.GroupBy(note => (note.Hertz, Held: ringsOut ? 0 : note.Held)))
        {
            var sound = renderer.Render(layers, alike.Key.Hertz, alike.Key.Held);
            foreach (var note in alike)
            {
                var start = note.Start + TimingSlack * random.NextSingle();
                var gain = note.Gain + GainSlack * random.Signed();
                stem.Add(sound, Stereo.FramesIn(start), Decibels.ToGain(gain), player.Pan);
                for (var echo = 1; player.Echo > 0 && echo <= Echoes; echo++)
                {
                    var at = Stereo.FramesIn(start + echo * player.Echo * beatSeconds);
                    // Echoes come at -11.5, -20 and -28.5 dB against the note, going left, right,
                    // left whatever the player's pan.
                    stem.Add(sound, at, Decibels.ToGain(gain - 3 + echo * EchoFall), echo % 2 == 0 ? EchoPan : -EchoPan);
                }
            }
        }
    }
}
