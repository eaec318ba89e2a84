namespace Quillmere.Driver;

/// <summary>Where to walk: each direction is imagined a short way ahead, and the one with the most to gain and the least to fear wins.</summary>
sealed class Footwork
{
    const int Directions = 16;
    const float BodyRadius = 0.32f;

    /// <summary>The room that it likes to leave around a threat.</summary>
    const float Berth = 0.45f;

    /// <summary>Threats further off than this cannot arrive within the imagined time, unless they fly.</summary>
    const float Horizon = 4.5f;

    /// <summary>The gap to its quarry at which most weapons work.</summary>
    const float Reach = 1.3f;

    /// <summary>The cosine of the widest angle at which an aimed weapon still hits.</summary>
    const float WellAimed = 0.9f;

    /// <summary>What each choice made far from a boss adds to the urge to get there, until it wades through whatever is in the way.</summary>
    const float ImpatienceStep = 0.05f;

    // What each consideration weighs.
    const float FearUnhurt = 3;
    const float FearDying = 10;
    const float WallFear = 12;
    const float Greed = 2.2f;
    const float Pursuit = 0.35f;
    const float BossPursuit = 1.1f;
    const float Aim = 3;
    const float Habit = 0.15f;

    /// <summary>The moments that are imagined, in seconds from now; a later one counts for less.</summary>
    static readonly (float Time, float Weight)[] Moments = [(0.1f, 1), (0.22f, 1), (0.36f, 0.8f), (0.52f, 0.55f), (0.72f, 0.35f)];

    readonly List<Threat> near = [];
    Vector2 heading;
    Vector2 facing;
    float impatience;

    /// <summary>How far a point lies outside a shape; negative inside.</summary>
    public static float Gap(in Shape shape, Vector2 point)
    {
        var offset = point - shape.Center;
        if (shape.Half == Vector2.Zero)
            return offset.Length() - shape.Radius;
        var beyond = Vector2.Abs(new Vector2(Vector2.Dot(offset, shape.Axis), offset.Y * shape.Axis.X - offset.X * shape.Axis.Y)) - shape.Half;
        return Vector2.Max(beyond, Vector2.Zero).Length() + MathF.Min(MathF.Max(beyond.X, beyond.Y), 0) - shape.Radius;
    }

    /// <summary>The direction to walk in, or zero to stand.</summary>
    /// <param name="seen">What it knows of the field.</param>
    /// <param name="age">How many seconds old that is.</param>
    /// <param name="here">Where the player stands.</param>
    /// <param name="speed">How fast they walk.</param>
    public Vector2 Choose(Glance seen, float age, Vector2 here, float speed)
    {
        near.Clear();
        foreach (var threat in seen.Threats)
        {
            if (!threat.Chases || Gap(threat.Shape, here) < Horizon)
                near.Add(threat with { Shape = threat.Shape with { Center = threat.Shape.Center + threat.Velocity * age } });
        }

        var wish = Wish(seen, here);
        var aim = seen.Quarry is { } quarry ? (quarry.Center - here).Normalized() * seen.AimedShare * Aim : default;
        var (best, bestScore) = (Vector2.Zero, float.MinValue);
        for (int i = 0; i <= Directions; i++)
        {
            var direction = i == Directions ? Vector2.Zero : Vectors.FromAngle(360f * i / Directions);
            float score = Vector2.Dot(direction, wish + heading * Habit) - Danger(seen, here, direction * speed);
            score += i == Directions ? aim.Length() : Vector2.Dot(direction, aim);
            if (score > bestScore)
                (best, bestScore) = (direction, score);
        }

        // Standing includes the flick of the stick that turns the player to the quarry.
        if (best == Vector2.Zero && Vector2.Dot(facing, aim) < WellAimed * aim.Length())
            best = aim.Normalized();
        if (best != Vector2.Zero)
            facing = best;
        return heading = best;
    }

    /// <summary>Where it would go if nothing hurt; the longer, the keener it is.</summary>
    Vector2 Wish(Glance seen, Vector2 here)
    {
        var (pull, strongest, finest) = (Vector2.Zero, 0f, Vector2.Zero);
        foreach (var (position, worth) in seen.Lures)
        {
            float strength = worth / (1 + Vector2.Distance(here, position));
            var towards = (position - here).Normalized();
            pull += towards * (strength * strength);
            if (strength > strongest)
                (strongest, finest) = (strength, towards);
        }

        // The best single lure breaks the tie between two heaps.
        var wish = (pull.Normalized() + finest).Normalized() * (Greed * MathF.Min(MathF.Sqrt(strongest), 1.5f));
        if (seen.Quarry is { } quarry)
        {
            float gap = Gap(quarry, here);
            impatience = seen.IsBossFight && gap > Horizon ? impatience + ImpatienceStep : 0;
            wish += (quarry.Center - here).Normalized() * (Math.Clamp(gap - Reach, -1, 1.5f) * (seen.IsBossFight ? BossPursuit + impatience : Pursuit));
        }

        return wish;
    }

    static float Alarm(float gap) => gap > Berth ? 0 : gap > 0 ? 0.5f * (1 - gap / Berth) * (1 - gap / Berth) : 1 - gap;

    float Danger(Glance seen, Vector2 here, Vector2 velocity)
    {
        float danger = 0;
        float fear = float.Lerp(FearUnhurt, FearDying, seen.Wounds);
        foreach (var (time, weight) in Moments)
        {
            var there = here + velocity * time;
            foreach (var threat in near)
            {
                float gap = threat.Chases
                    ? Gap(threat.Shape, there) - threat.Velocity.Length() * time
                    : Gap(threat.Shape, there - threat.Velocity * time);
                danger += fear * weight * threat.Dread * Alarm(gap - BodyRadius);
            }

            foreach (var wall in seen.Walls)
                danger += WallFear * weight * Alarm(Gap(wall, there) - BodyRadius);
        }

        return danger;
    }
}
