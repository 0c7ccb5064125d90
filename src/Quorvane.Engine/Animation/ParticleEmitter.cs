namespace Quorvane.Engine;

/// <summary>Emits drifting particles over its rectangle; each fades in and out. The ranges are (least, most).</summary>
public sealed class ParticleEmitter : Graphic, IAnimated
{
    private readonly List<Particle> _particles = [];
    private bool _isEmitting;
    private bool _isPaused;
    private float _owed;

    public ParticleEmitter() => BlocksTaps = false;

    /// <summary>Without one, particles are dots.</summary>
    public Picture? Picture { get; set; }

    /// <summary>Particles per second.</summary>
    public float Rate { get; set; } = 5;

    public int MaxCount { get; set; } = 100;

    /// <summary>
    /// How often the particles are drawn anew; they move every frame regardless. Slow, soft ones look the same at a few
    /// draws a second, and each draw of a screen costs a good part of a core without a graphics card.
    /// </summary>
    public float DrawsPerSecond { get; set; } = Time.FramesPerSecond;
    public bool AutoPlay { get; set; } = true;

    /// <summary>Whether playing starts as if it had gone on for a lifetime already.</summary>
    public bool Prewarm { get; set; }

    public Vector2 Lifetime { get; set; } = new(3, 5);
    public Vector2 ParticleSize { get; set; } = new(10, 20);
    public Vector2 VelocityX { get; set; }
    public Vector2 VelocityY { get; set; }
    public int Count => _particles.Count;
    public bool IsPlaying => !_isPaused && (_isEmitting || Count > 0);

    public void Play()
    {
        (_isEmitting, _isPaused) = (true, false);
        if (!Prewarm || Count > 0)
            return;
        for (var time = 0f; time < Lifetime.Y; time += 0.1f)
            Advance(0.1f);
    }

    public void Pause() => _isPaused = true;

    /// <summary>Lets the particles in the air live out their time.</summary>
    public void StopEmitting() => _isEmitting = false;

    public void Stop()
    {
        _isEmitting = false;
        _particles.Clear();
        Stage.Current.Invalidate();
    }

    void IAnimated.Animate()
    {
        if (!IsPlaying)
            return;
        Advance(Time.Delta);
        var framesPerDraw = Math.Max(1, (int)MathF.Round(Time.FramesPerSecond / DrawsPerSecond));
        if (Time.FrameCount % framesPerDraw == 0)
            Stage.Current.Invalidate();
    }

    protected internal override void Draw(DrawContext context)
    {
        // Particles are soft, so half the sharpness of the largest one serves for all.
        var pixels = Picture?.Rasterize(context.Scale * ParticleSize.Y / Picture.Size.X / 2);
        foreach (var particle in _particles)
        {
            var at = particle.Start + particle.Velocity * particle.Age;
            var color = Color.WithAlpha(Color.A * MathF.Sin(MathF.PI * particle.Age / particle.Lifetime));
            if (pixels is null)
            {
                context.Canvas.DrawCircle(at.X, -at.Y, particle.Size / 2, context.Paint(color));
                continue;
            }
            var half = new Vector2(1, (float)pixels.Height / pixels.Width) * particle.Size / 2;
            context.Canvas.DrawImage(pixels, new SKRect(at.X - half.X, -at.Y - half.Y, at.X + half.X, -at.Y + half.Y),
                new SKSamplingOptions(SKFilterMode.Linear), context.TintPaint(color));
        }
    }

    protected override void OnEnable()
    {
        if (AutoPlay)
            Play();
    }

    private static float Within(Vector2 range) => Dice.Range(range.X, range.Y);

    private void Advance(float seconds)
    {
        for (var i = 0; i < Count; i++)
            _particles[i] = _particles[i] with { Age = _particles[i].Age + seconds };
        _particles.RemoveAll(static particle => particle.Age >= particle.Lifetime);
        if (!_isEmitting)
            return;
        var area = Owner.Bounds;
        for (_owed += Rate * seconds; _owed >= 1; _owed--)
        {
            if (Count >= MaxCount)
                continue;
            var start = area.Min + area.Size * new Vector2(Dice.Range(0f, 1), Dice.Range(0f, 1));
            var velocity = new Vector2(Within(VelocityX), Within(VelocityY));
            _particles.Add(new Particle(start, velocity, Within(ParticleSize), Within(Lifetime), Age: 0));
        }
    }

    private readonly record struct Particle(Vector2 Start, Vector2 Velocity, float Size, float Lifetime, float Age);
}
