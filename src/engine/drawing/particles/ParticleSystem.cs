using System.Runtime.InteropServices;

namespace Glimhop.Engine;

/// <summary>Throws out small pictures that drift, spin, shrink and fade: puffs, sparkles, dust and confetti.</summary>
public sealed class ParticleSystem : Renderer, IUpdate
{
    const int MaxParticles = 1000;

    readonly List<Particle> particles = [];
    bool isRunning, isBurstDue;
    float clock, owed;

    // Where the particles are and the largest of them, kept up as they move, for the bounds.
    Box occupied = Box.Empty;
    float largest;

    public ParticleSystem(string? artName = null) => Material = new Material { Art = artName };

    public bool PlayOnEnable { get; set; } = true;
    public bool Loop { get; set; }

    /// <summary>Seconds of one round of emitting.</summary>
    public float Duration { get; set; } = 1;

    /// <summary>Particles at the start of each round.</summary>
    public int Burst { get; set; }

    /// <summary>Particles a second.</summary>
    public float Rate { get; set; }

    /// <summary>While off, the system plays on but nothing new comes out.</summary>
    public bool IsEmitting { get; set; } = true;

    /// <summary>Particles start within this distance of a point of <see cref="Area"/>.</summary>
    public float Radius { get; set; }

    /// <summary>The size of the rectangle, centred on <see cref="Origin"/>, that particles start in.</summary>
    public Vector2 Area { get; set; }

    /// <summary>In the object's own space.</summary>
    public Vector2 Origin { get; set; }

    /// <summary>The fan, in degrees around the object's up axis, that particles leave in.</summary>
    public float Spread { get; set; } = 360;

    public FloatRange Lifetime { get; set; } = 0.5f;
    public FloatRange Speed { get; set; } = 1;

    /// <summary>The picture's width in units.</summary>
    public FloatRange Size { get; set; } = 0.2f;

    /// <summary>The size at the end of life, as a multiple of that at its start.</summary>
    public float EndSize { get; set; } = 1;

    public FloatRange Angle { get; set; }
    public FloatRange Spin { get; set; }

    /// <summary>Turns the picture's x axis along the motion.</summary>
    public bool AlignToVelocity { get; set; }

    public Color Color { get; set; } = Color.White;

    /// <summary>When set, each particle takes a colour between the two.</summary>
    public Color? OtherColor { get; set; }

    /// <summary>The shares of a particle's life over which it appears and vanishes.</summary>
    public float FadeIn { get; set; }

    /// <inheritdoc cref="FadeIn"/>
    public float FadeOut { get; set; } = 0.5f;

    public Vector2 Gravity { get; set; }
    public float Drag { get; set; }

    /// <summary>Velocity added over a particle's life, in the space that it moves in.</summary>
    public ScaledCurve VelocityX { get; set; }

    /// <inheritdoc cref="VelocityX"/>
    public ScaledCurve VelocityY { get; set; }

    /// <summary>Whether particles are left behind in the world; otherwise they move and scale with the object.</summary>
    public bool UseWorldSpace { get; set; } = true;

    public bool IsPlaying => isRunning || particles.Count > 0;

    public ReadOnlySpan<Particle> Particles => CollectionsMarshal.AsSpan(particles);

    /// <summary>Starts a round. The burst comes with the next update, so an effect may still be moved into place.</summary>
    public void Play()
    {
        if (!isRunning || !Loop)
            (isRunning, isBurstDue, clock, owed) = (true, true, 0, 0);
    }

    /// <summary>Ends the emitting; particles already out live on.</summary>
    public void Stop() => isRunning = false;

    public void Clear()
    {
        particles.Clear();
        (occupied, largest) = (Box.Empty, 0);
        NoteBoundsChanged();
    }

    public void OnUpdate() => Simulate(Time.Delta);

    public void Simulate(float seconds)
    {
        if (seconds <= 0)
            return;
        if (particles.Count > 0)
        {
            MoveParticles(seconds);
            NoteBoundsChanged();
        }
        if (!isRunning)
            return;

        owed += Rate * seconds;
        if (IsEmitting)
            Emit((int)owed + (isBurstDue ? Burst : 0));
        owed %= 1;
        clock += seconds;
        isBurstDue = clock >= Duration;
        if (isBurstDue)
            (isRunning, clock) = (Loop, 0);
    }

    public void Emit(int count)
    {
        for (var i = 0; i < count && particles.Count < MaxParticles; i++)
        {
            var particle = NewParticle();
            particles.Add(particle);
            Enclose(particle);
        }
        if (count > 0)
            NoteBoundsChanged();
    }

    /// <summary>
    /// Around the particles out now, whose every move is told, and the place they start from, so that the system is seen
    /// where its object is, as an animator that culls out of sight asks.
    /// </summary>
    protected internal override Box? LocalBounds
    {
        get
        {
            var start = Vector2.Abs(Area) / 2 + new Vector2(Math.Abs(Radius));
            var source = new Box(Origin - start, Origin + start);
            if (particles.Count == 0)
                return source;
            var sprite = Material.Sprite;
            var height = sprite is null ? 1 : sprite.Size.Y / sprite.Size.X;
            // Half the diagonal of the largest picture a particle grows to, whichever way it turns.
            var reach = Math.Max(1, Math.Abs(EndSize)) * MathF.Sqrt(1 + height * height) / 2;
            var corner = new Vector2(largest * reach);
            var box = new Box(occupied.Min - corner, occupied.Max + corner);
            if (!UseWorldSpace)
                return box.Union(source);
            return Matrix3x2.Invert(Transform.LocalToWorld.Flatten(), out var toLocal) ? box.Transformed(toLocal).Union(source) : null;
        }
    }

    protected override void OnComponentEnabled()
    {
        base.OnComponentEnabled();
        if (PlayOnEnable)
            Play();
    }

    protected override void OnComponentDisabled()
    {
        base.OnComponentDisabled();
        Stop();
        Clear();
    }

    protected internal override void Draw(DrawList list, Camera camera)
    {
        if (UseWorldSpace)
            UseWorldCoordinates(list, camera);

        var (space, sprite) = (list.Transform, Material.Sprite);
        var height = sprite is null ? 1 : sprite.Size.Y / sprite.Size.X;
        var image = sprite?.ImageFor(WidestDrawn(list, sprite, space, height));
        foreach (ref readonly var particle in Particles)
        {
            var size = SizeOf(particle);
            var alpha = Math.Min(Ramp(particle.Life, FadeIn), Ramp(1 - particle.Life, FadeOut));
            list.Transform = Placing(particle, space);
            var rect = new Rect(-size / 2, -size * height / 2, size, size * height);
            list.AddStretched(image, rect, particle.Color * Material.Color * new Color(1, 1, 1, alpha));
        }
    }

    // One image for all, sharp for the largest: particles of sizes around where two images meet would otherwise take
    // turns between two pages, a batch at each turn.
    float WidestDrawn(DrawList list, Sprite sprite, Matrix3x2 space, float height)
    {
        var widest = 0f;
        foreach (ref readonly var particle in Particles)
        {
            list.Transform = Placing(particle, space);
            widest = Math.Max(widest, list.PixelWidthOf(sprite, new Vector2(1, height) * Math.Abs(SizeOf(particle))));
        }

        return widest;
    }

    float SizeOf(in Particle particle) => particle.Size * float.Lerp(1, EndSize, particle.Life);

    Matrix3x2 Placing(in Particle particle, Matrix3x2 space)
    {
        var velocity = VelocityOf(particle);
        var angle = AlignToVelocity ? MathF.Atan2(velocity.Y, velocity.X) : float.DegreesToRadians(particle.Angle);
        return Matrix3x2.CreateRotation(angle) * Matrix3x2.CreateTranslation(particle.Position) * space;
    }

    Particle NewParticle()
    {
        var position = Origin + Area * new Vector2(Rng.Range(-0.5f, 0.5f), Rng.Range(-0.5f, 0.5f))
            + Rng.InsideUnitCircle * Radius;
        var direction = Vector2.UnitY.Rotated(Rng.Range(-Spread / 2, Spread / 2));
        if (UseWorldSpace)
        {
            var toWorld = Transform.LocalToWorld.Flatten();
            position = Vector2.Transform(position, toWorld);
            direction = Vector2.TransformNormal(direction, toWorld).Normalized;
        }

        var color = OtherColor is { } other ? Color.Lerp(Color, other, Rng.Value) : Color;
        return new Particle(position, direction * Speed.Pick(), Lifetime.Pick(), Size.Pick(), Angle.Pick(), Spin.Pick(), color);
    }

    void MoveParticles(float seconds)
    {
        var all = CollectionsMarshal.AsSpan(particles);
        var damping = MathF.Exp(-Drag * seconds);
        var kept = 0;
        (occupied, largest) = (Box.Empty, 0);
        foreach (ref var particle in all)
        {
            particle.Velocity = (particle.Velocity + Gravity * seconds) * damping;
            particle.Position += VelocityOf(particle) * seconds;
            particle.Angle += particle.Spin * seconds;
            particle.Age += seconds;
            if (particle.Age < particle.Lifetime)
            {
                all[kept++] = particle;
                Enclose(particle);
            }
        }

        CollectionsMarshal.SetCount(particles, kept);
    }

    void Enclose(in Particle particle)
    {
        occupied = occupied.With(particle.Position);
        largest = Math.Max(largest, Math.Abs(particle.Size));
    }

    Vector2 VelocityOf(in Particle particle) =>
        particle.Velocity + new Vector2(VelocityX.Evaluate(particle.Life), VelocityY.Evaluate(particle.Life));

    static float Ramp(float value, float length) => value >= length ? 1 : value / length;
}
