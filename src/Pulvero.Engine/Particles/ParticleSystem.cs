/*
 * Runs the clock that decides when particles are born, and holds them in an array of which the
 * first Count are alive. Play resets the clock; OnSimulate then moves the living, advances the
 * clock and lets EmitDue release the burst once and the steady rate after it. Emit builds each
 * particle, and is also called by other systems whose particles splash into this one. Stop ends
 * emission only, while Clear drops the living but keeps their array for reuse.
 */
namespace Pulvero.Engine;

/// <summary>Emits particles and draws them in one batch. Where nothing is ever drawn, only its clock runs.</summary>
public sealed partial class ParticleSystem(ParticleLook look, Material material) : Renderer(material)
{
    private const int MostParticles = 512;

    private static int seeds;

    [NotCopied] private Particle[]? particles;
    [NotCopied] private float clock;
    /// <summary>
    /// Particles due but not yet emitted, as a fraction carried between frames. Play sets it to 1
    /// so that a stream's first particle comes without a wait.
    /// </summary>
    [NotCopied] private float owed;
    [NotCopied] private bool isOn;
    [NotCopied] private bool hasBurst;
    /// <summary>
    /// True while new particles join onto the one before; the first of a run is emitted with it
    /// false, which makes a stream begin afresh.
    /// </summary>
    [NotCopied] private bool isInRun;
    [NotCopied] private bool wasDrawn;
    private RandomStream random;
    private int emitted;

    static ParticleSystem() => Statics.Track(() => seeds = 0);

    [field: NotCopied]
    public int Count { get; private set; }

    [field: NotCopied]
    public bool IsPaused { get; private set; }

    /// <summary>Played, and neither stopped, paused nor run out.</summary>
    public bool IsPlaying => isOn && !IsPaused && clock < EmissionEnd + Lifetime.Max;

    /// <summary>
    /// Without a rate only the burst is left, so emission ends as soon as the delay is over.
    /// </summary>
    private float EmissionEnd => Delay + (Rate > 0 ? Duration : 0);

    /// <summary>Goes on from a pause; otherwise starts emitting from the beginning. Living particles stay.</summary>
    public void Play()
    {
        // The right side is read before the clock is reset, so restarting a system that is still
        // playing carries its stream on unbroken.
        if (!IsPaused || !isOn)
            (clock, owed, hasBurst, isInRun) = (0, 1, false, isInRun && IsPlaying);
        (isOn, IsPaused) = (true, false);
    }

    /// <summary>Stops emitting and lets the particles run out.</summary>
    public void Stop() => isOn = isInRun = IsPaused = false;

    public void Pause() => IsPaused = true;

    public void Clear() => (Count, isInRun, landing) = (0, false, null);

    protected override void OnCreate() => random = new(++seeds * 7919);

    protected override void OnEnable()
    {
        if (PlaysOnEnable)
            Play();
    }

    protected override void OnDisable()
    {
        Stop();
        Clear();
    }

    protected override void OnSimulate()
    {
        var seconds = (UsesRealTime ? Time.RealDelta : Time.Delta) * SimulationSpeed;
        if (IsPaused || seconds <= 0)
            return;
        // The living move before any are emitted, since Emit already ages the new ones to the end
        // of the frame. It also comes before the isOn test so that particles run out after a stop.
        if (Count > 0)
            Simulate(seconds);
        if (!isOn)
            return;
        clock += seconds;
        if (clock >= Delay && (wasDrawn || App.Host.PresentsAssets))
            EmitDue(seconds);
    }

    private void EmitDue(float seconds)
    {
        for (var i = 0; !hasBurst && i < Burst; i++)
            Emit(Vector3.Zero, NextColor(), 0);
        hasBurst = true;

        isInRun &= clock < EmissionEnd;
        if (clock >= EmissionEnd)
            return;

        // Each is aged to its own moment within the frame, so that a stream is as even at any frame rate.
        for (owed += Rate * seconds; owed >= 1; owed--)
        {
            // With 0 owed, a rate of 10 and a frame of 0.25 s, 2.5 are due: two are emitted, aged
            // 0.15 and 0.05 s, and 0.5 is carried over.
            Emit(Vector3.Zero, NextColor(), (owed - 1) / Rate);
            isInRun = true;
        }
    }

    private Color NextColor() => StartGradient?.Evaluate(random.Value()) ?? StartColor;

    private void Emit(Vector3 localOrigin, Color color, float age)
    {
        // At the limit the particle is dropped, not postponed.
        if (Count == MostParticles)
            return;
        if (Count == (particles?.Length ?? 0))
            Array.Resize(ref particles, Math.Max(32, Count * 2));

        var (position, direction) = Emitter.Draw(ref random, emitted++);
        // A particle in world space no longer follows its object's scale, so the scale at birth is
        // stored with it.
        var scale = InWorldSpace ? MathF.Abs(Object.WorldScale.Y) : 1;
        var lightness = Lightness.Draw(ref random);
        var particle = new Particle
        {
            Position = InWorldSpace ? Object.ToWorld(localOrigin + position) : localOrigin + position,
            Velocity = (InWorldSpace ? Object.Rotation.Rotate(direction) : direction) * (Speed.Draw(ref random) * scale),
            Color = Color.Lerp(color, lightness > 0 ? Color.White : Color.Black, MathF.Abs(lightness)) with { A = color.A },
            Size = Size.Draw(ref random),
            Lifetime = Lifetime.Draw(ref random),
            Angle = Angle.Draw(ref random) * Num.Radians,
            Spin = Spin.Draw(ref random) * Num.Radians,
            Phase = random.Range(0, MathF.Tau),
            Scale = scale,
            Birth = clock - age,
            Follows = isInRun,
        };
        // Carries the particle from its birth to now, which also sets its Age.
        Move(ref particle, age);
        particles![Count++] = particle;
    }
}
