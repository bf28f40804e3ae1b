namespace Brinefold.Engine.Particles;

/// <summary>
/// Emits and draws particles in its object's space. It plays whenever its object is activated. While it is culled its
/// time passes, but nothing is simulated.
/// </summary>
public sealed class ParticleSystem(Sprite sprite) : Visual
{
    private const float WobblesPerSecond = 0.6f;
    private const float FadeInSeconds = 0.1f;
    private const float FadeOutShare = 0.3f;

    private Particle[] _particles = [];
    private float _age;
    private float _owed;
    private int _burstsDone;
    private bool _needsWarming;

    public Sprite Sprite { get; set; } = sprite;

    /// <summary>Particles a second.</summary>
    public float Rate { get; set; }

    public Burst Burst { get; set; } = new(0, 0);
    public Between Lifetime { get; set; } = 1;
    public int MaxParticles { get; init; } = 200;

    /// <summary>Where particles are born.</summary>
    public Rect Area { get; set; }

    /// <summary>Degrees; 90 is up.</summary>
    public Between Direction { get; init; } = 90;

    public Between Speed { get; init; } = 1;
    public Vector2 Gravity { get; init; }

    /// <summary>The share of its speed that a particle loses in a second.</summary>
    public float Drag { get; init; }

    /// <summary>How far a particle sways from side to side.</summary>
    public float Wobble { get; init; }

    /// <summary>A particle's width at birth, in world units.</summary>
    public Between Size { get; init; } = 0.3f;

    /// <summary>Its size at death as a share of that at birth.</summary>
    public float EndScale { get; init; } = 1;

    /// <summary>Degrees a second.</summary>
    public Between Spin { get; init; }

    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];

    /// <summary>Leaves particles where they were born when the object moves, as a trail does.</summary>
    public bool LeavesTrail { get; init; }

    /// <summary>Comes into sight as if it had been running all along.</summary>
    public bool Prewarm { get; init; }

    /// <summary>Destroys its object when it has nothing left to emit or show.</summary>
    public bool RemovesItself { get; init; }

    public bool IsPlaying { get; private set; }
    public int Count { get; private set; }

    // Looks alone depend on this, so what is on screen never changes the world's own run of chance.
    private static Chance Scatter => World.Local<Cosmetic>().Chance;

    public void Play()
    {
        (IsPlaying, _age, _owed, _burstsDone, _needsWarming) = (true, 0, 0, 0, Prewarm);
    }

    /// <summary>Stops emitting; the particles there are live on.</summary>
    public void Stop() => IsPlaying = false;

    protected override void OnEnable()
    {
        Count = 0;
        Play();
    }

    private protected override void OnParticles()
    {
        var delta = Time.Delta;
        _age += delta;
        if (Owner.IsCulled)
            (Count, _needsWarming, _burstsDone) = (0, Prewarm, BurstsDue);
        else
            Simulate(delta);

        if (Rate <= 0 && _burstsDone >= Burst.Cycles && Count == 0)
            IsPlaying = false;
        if (RemovesItself && !IsPlaying && Count == 0)
            Owner.Destroy();
    }

    internal override void Draw(DrawList list, in Placement placement)
    {
        var unit = new Rect(Sprite.Bounds.Min / Sprite.Size.X, Sprite.Bounds.Max / Sprite.Size.X);
        var origin = LeavesTrail ? Owner.Position : default;
        foreach (ref readonly var particle in _particles.AsSpan(0, Count))
        {
            var life = particle.Age / particle.Lifetime;
            var size = particle.Size * float.Lerp(1, EndScale, life);
            var turn = particle.Spin == 0 ? new Vector2(size, 0) : Angles.Direction(particle.Spin * particle.Age + particle.Phase * 360) * size;
            var place = particle.Position - origin;
            if (Wobble != 0)
                place.X += Wobble * Angles.Wave(particle.Age * WobblesPerSecond + particle.Phase);
            var fade = Math.Min(1, Math.Min(particle.Age / FadeInSeconds, (1 - life) / FadeOutShare));
            var tint = particle.Color;
            list.Add(
                placement with { Matrix = new Matrix3x2(turn.X, turn.Y, -turn.Y, turn.X, place.X, place.Y) * placement.Matrix },
                new DrawItem(Sprite, unit, new Color(tint.R * Color.R, tint.G * Color.G, tint.B * Color.B, tint.A * Color.A * fade)));
        }
    }

    private int BurstsDue => !IsPlaying ? _burstsDone : Burst.Interval <= 0 ? Burst.Cycles : Math.Min(Burst.Cycles, (int)(_age / Burst.Interval) + 1);

    private void Simulate(float delta)
    {
        if (_needsWarming)
        {
            _needsWarming = false;
            for (var i = 0; IsPlaying && i < Math.Min(MaxParticles, Rate * Lifetime.Max); i++)
                Emit(age: Scatter.Value * Lifetime.Max);
        }

        if (IsPlaying)
            _owed += Rate * delta + (BurstsDue - _burstsDone) * Burst.Count;
        _burstsDone = BurstsDue;
        for (; _owed >= 1; _owed--)
            Emit(age: 0);

        var kept = 0;
        var slowing = Math.Max(0, 1 - Drag * delta);
        foreach (ref var particle in _particles.AsSpan(0, Count))
        {
            particle.Age += delta;
            particle.Velocity = (particle.Velocity + Gravity * delta) * slowing;
            particle.Position += particle.Velocity * delta;
            if (particle.Age < particle.Lifetime)
                _particles[kept++] = particle;
        }

        Count = kept;
    }

    private void Emit(float age)
    {
        if (Count >= MaxParticles)
            return;
        if (Count == _particles.Length)
            Array.Resize(ref _particles, Math.Max(8, Count * 2));

        var chance = Scatter;
        var velocity = Angles.Direction(From(Direction)) * From(Speed);
        var birthplace = Area.Min + Area.Size * new Vector2(chance.Value, chance.Value) + (LeavesTrail ? Owner.Position : default);
        _particles[Count++] = new Particle
        {
            Position = birthplace + velocity * age,
            Velocity = velocity,
            Age = age,
            Lifetime = From(Lifetime),
            Size = From(Size),
            Spin = From(Spin),
            Phase = chance.Value,
            Color = chance.Pick(Colors),
        };

        float From(Between range) => chance.Range(range.Min, range.Max);
    }

    private struct Particle
    {
        public Vector2 Position, Velocity;
        public float Age, Lifetime, Size, Spin, Phase;
        public Color Color;
    }

    private sealed class Cosmetic
    {
        public Chance Chance { get; } = new(seed: 0);
    }
}
