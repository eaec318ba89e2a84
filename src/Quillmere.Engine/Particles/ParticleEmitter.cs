/*
 * Emits particles of one style and draws them without updating each one every frame: a particle
 * keeps only the values drawn at its birth, and its place, size, turn and colour are worked out
 * from its age. Enabling clears the list and sets the clock to minus the delay. Animating moves
 * the clock on and emits the burst, then the flow; drawing only reads the result.
 */
namespace Quillmere.Engine;

/// <summary>Sends out particles of one style, from the start each time it is enabled. A particle's place follows from its age, so only drawing costs.</summary>
public sealed class ParticleEmitter(ParticleStyle style) : Graphic, IAnimated
{
    readonly List<Particle> particles = [];
    float time;
    float owed;
    /// <summary>
    /// The latest death among the particles emitted so far, so IsDone need not search the list.
    /// </summary>
    float lastDeath;
    bool hasBurst;

    /// <summary>What it sends out.</summary>
    public ParticleStyle Style { get; } = style;

    /// <summary>Its particles' picture; the style's unless it is set.</summary>
    public Picture Picture { get; set; } = style.Picture;

    /// <summary>Whether it goes on during a pause.</summary>
    public bool RealTime { get; set; }

    /// <summary>Whether new particles are mirrored left to right.</summary>
    public bool Mirrored { get; set; }

    /// <summary>Whether nothing is alive and nothing more will come.</summary>
    public bool IsDone => hasBurst && time >= lastDeath && !Flows;

    bool Flows => Style.Rate > 0 && time < Style.Duration;

    void IAnimated.Animate()
    {
        float seconds = RealTime ? MathF.Min(Time.RealDelta, 0.1f) : Time.Delta;
        time += seconds;
        if (time < 0)
            return;

        if (!hasBurst)
            Emit(Style.Burst);

        // Set even when the burst is empty, because IsDone stays false until the delay has passed.
        hasBurst = true;
        // Fractions carry over: at a rate of 50, a frame of 0.03 s adds 1.5, which sends out 1 and
        // keeps 0.5.
        owed += Flows ? Style.Rate * seconds : 0;
        Emit((int)owed);
        owed %= 1;
    }

    /// <inheritdoc/>
    protected internal override void Draw(Brush brush)
    {
        var space = Style.StaysBehind ? brush.WorldTransform : brush.Transform;
        brush.Additive |= Style.Additive;
        foreach (var particle in particles)
        {
            float age = time - particle.Birth;
            float spent = age / particle.Life;
            // Lives differ, so a dead particle can remain in the list behind a longer-lived one.
            if (spent >= 1)
                continue;

            // The integral of an exponentially decaying speed: with a drag of 2, travel levels off
            // at 0.5 times the first velocity.
            float travel = Style.Drag > 0 ? (1 - MathF.Exp(-Style.Drag * age)) / Style.Drag : age;
            var place = particle.Origin + particle.Velocity * travel + new Vector2(0, Style.Lift * age * age / 2);
            var scale = particle.Scale * float.Lerp(1, Style.Growth, Style.GrowthEase.At(spent));
            var turn = Matrix3x2.CreateRotation(float.DegreesToRadians(particle.Angle + particle.Spin * age)) with { Translation = place };
            brush.Transform = Matrix3x2.CreateScale(scale) * turn * space;
            brush.Quad(Picture, Picture.Ink, Picture.Uv, ColorAt(spent));
        }
    }

    /// <inheritdoc/>
    protected override void OnEnabled()
    {
        particles.Clear();
        time = -Style.Delay;
        owed = 0;
        lastDeath = 0;
        hasBurst = false;
    }

    Color ColorAt(float spent)
    {
        var color = Color * Color.Lerp(Style.Color, Style.EndColor ?? Style.Color, spent);
        float rising = Style.FadeIn > 0 ? spent / Style.FadeIn : 1;
        float falling = Style.FadeOut > 0 ? (1 - spent) / Style.FadeOut : 1;
        // The lower ramp wins: with a FadeOut of 0.5 and no FadeIn, a particle at 0.75 of its life
        // has half its alpha.
        return color.WithAlpha(color.A * MathF.Min(1, MathF.Min(rising, falling)));
    }

    void Emit(int count)
    {
        for (int i = 0; i < count; i++)
        {
            if (particles.Count > 0 && time - particles[0].Birth >= particles[0].Life)
                particles.RemoveAt(0);

            var particle = NewParticle();
            particles.Add(particle);
            lastDeath = MathF.Max(lastDeath, time + particle.Life);
        }
    }

    Particle NewParticle()
    {
        float direction = Style.Direction.Draw() + (Style.StaysBehind ? Node.WorldRotation : 0);
        var outwards = Vectors.FromAngle(direction);
        // World coordinates here must match the WorldTransform that Draw picks for the same flag.
        var origin = outwards * Style.Radius.Draw() + (Style.StaysBehind ? Node.WorldPosition : Vector2.Zero);
        if (Style.Area != Vector2.Zero)
            origin += Style.Area * new Vector2(Rand.Range(-0.5f, 0.5f), Rand.Range(-0.5f, 0.5f));

        // Dividing by the picture's width makes Size the drawn width: 2 on a picture 128 wide
        // gives a scale of 1/64.
        var scale = Style.Stretch * new Vector2(Mirrored ? -1 : 1, 1) * (Style.Size.Draw() / Picture.Bounds.Size.X);
        float angle = Style.Angle.Draw() + (Style.PointsOutwards ? direction : 0);
        return new Particle(origin, outwards * Style.Speed.Draw(), scale, angle, Style.Spin.Draw(), time, Style.Life.Draw());
    }

    readonly record struct Particle(Vector2 Origin, Vector2 Velocity, Vector2 Scale, float Angle, float Spin, float Birth, float Life);
}
