/*
 * Runs an emitter's particles from birth to removal. Each late frame Advance first moves the
 * living ones and then, while playing, emits what the rate owes, so newcomers start to age one
 * step later. Begin only raises flags; the burst and the prewarming wait for the next late frame.
 * New particles enter through Add, which holds the count to Limit, and Move drops those that have
 * aged out or landed.
 */
using System.Runtime.InteropServices;

namespace Lanternfall.Platform;

public sealed partial class Particles
{
    private const float PrewarmStep = 0.05f;

    private readonly List<Particle> _live = [];
    private Random? _random;
    private float _roundTime;
    private float _owed;
    private bool _fresh;

    public bool IsPlaying { get; private set; }

    /// <summary>
    /// A view of the list's own storage, so don't hold it across anything that adds or removes
    /// particles.
    /// </summary>
    public ReadOnlySpan<Particle> Live => CollectionsMarshal.AsSpan(_live);

    /// <summary>Starts emitting, here and in the emitters below, unless they already do.</summary>
    public void Play() => WithChildren(Node, static particles => particles.Begin());

    /// <summary>Stops emitting, here and below; the living particles run their course.</summary>
    public void Stop() => WithChildren(Node, static particles => particles.IsPlaying = false);

    /// <summary>Removes the living particles, here and below.</summary>
    public void Clear() => WithChildren(Node, static particles => particles._live.Clear());

    public void Emit(int count)
    {
        for (int i = 0; i < count; i++)
        {
            var place = Area * new Vector3(Draw(-0.5f, 0.5f), Draw(-0.5f, 0.5f), Draw(-0.5f, 0.5f));
            Add(WorldSpace ? Vector3.Transform(place, Node.LocalToWorld) : place);
        }
    }

    /// <summary>Emits one particle at a place in the world.</summary>
    public void EmitAt(Vector3 world)
    {
        // A node scaled to zero has no inverse, and then nothing is emitted.
        if (Matrix4x4.Invert(ToWorld, out var fromWorld))
            Add(Vector3.Transform(world, fromWorld));
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable)
            Begin();
    }

    protected override void OnDisable()
    {
        IsPlaying = false;
        _live.Clear();
    }

    protected override void OnLateFrame()
    {
        if (_fresh)
        {
            _fresh = false;
            Emit(Burst);
            // Runs the longest lifetime in small steps, so emission is spread over it: 2 seconds
            // take about 40 steps.
            for (float time = 0; Prewarm && time < Lifetime.Y; time += PrewarmStep)
                Advance(PrewarmStep);
        }

        Advance(Time.Delta);
    }

    private static void WithChildren(Node node, Action<Particles> action)
    {
        if (node.Get<Particles>() is { } particles)
            action(particles);
        for (int i = 0; i < node.Children.Count; i++)
            WithChildren(node.Children[i], action);
    }

    private void Begin()
    {
        if (IsPlaying)
            return;
        IsPlaying = _fresh = true;
        _roundTime = 0;
    }

    private void Advance(float seconds)
    {
        Move(seconds);
        // Comes after Move, so particles still finish their lives once emission has stopped.
        if (!IsPlaying)
            return;
        // Fractions carry over to later frames. At 10 a second and full intensity, a frame of
        // 0.016 seconds owes 0.16, so the seventh emits one and leaves 0.12.
        _owed += Rate * Intensity * seconds;
        Emit(Math.Min((int)_owed, Limit));
        _owed %= 1;
        _roundTime += seconds;
        if (_roundTime < Duration)
            return;
        _roundTime = 0;
        IsPlaying = Loop;
        if (Loop)
            Emit(Burst);
    }

    private void Move(float seconds)
    {
        var all = CollectionsMarshal.AsSpan(_live);
        var toWorld = ToWorld;
        // Exponential decay makes the drag over two half steps equal that over one whole step.
        float keptSpeed = MathF.Exp(-Drag * seconds);
        int kept = 0;
        foreach (ref var particle in all)
        {
            particle.Age += seconds;
            particle.Turn += particle.Spin * seconds;
            particle.Velocity = (particle.Velocity + Gravity * seconds) * keptSpeed;
            // Wind and sway move the particle without entering its velocity, so they neither build
            // up nor suffer drag.
            particle.Position += (particle.Velocity + Wind + Sway(particle)) * seconds;
            // Survivors are packed to the front in their order; kept never passes the particle
            // being read. One that dies of age skips Lands and makes no splash.
            if (particle.Age < particle.Lifetime && !(Collides && Lands(particle, toWorld)))
                all[kept++] = particle;
        }

        CollectionsMarshal.SetCount(_live, kept);
    }

    private Vector3 Sway(in Particle particle)
    {
        if (Wander == 0)
            return Vector3.Zero;
        float phase = particle.Phase * 100 + particle.Age * (1 + particle.Phase);
        return new Vector3(MathF.Sin(phase), MathF.Cos(phase * 0.7f) / 2, 0) * Wander;
    }

    private bool Lands(in Particle particle, in Matrix4x4 toWorld)
    {
        var place = Vector3.Transform(particle.Position, toWorld);
        // Phase is fixed at birth, so each particle keeps one floor: between -3 and -2, a phase of
        // 0.5 lands at -2.5.
        float floor = float.Lerp(Floor.X, Floor.Y, particle.Phase);
        if (place.Y > floor)
            return false;
        // Splashing into itself would add to the list that Move is walking and about to cut to
        // length.
        if (Splash is { IsActive: true } && Splash != this)
            Splash.EmitAt(place with { Y = floor });
        return true;
    }

    private void Add(Vector3 place)
    {
        if (_live.Count >= Limit)
            return;
        // Spread is the full width of the fan: direction 90 with spread 30 gives 75 to 105
        // degrees.
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Direction + Spread * Draw(-0.5f, 0.5f)));
        var velocity = new Vector3(cos, sin, 0) * Draw(Speed.X, Speed.Y);
        _live.Add(new Particle
        {
            Position = place,
            Velocity = WorldSpace ? Vector3.Transform(velocity, Node.Rotation) : velocity,
            Lifetime = Draw(Lifetime.X, Lifetime.Y),
            StartSize = Draw(Size.X, Size.Y),
            Turn = Draw(Turn.X, Turn.Y),
            Spin = Draw(Spin.X, Spin.Y),
            Phase = Draw(0, 1),
        });
    }

    // An emitter has dice of its own, seeded by its place, so that scenery never changes what the game's dice roll.
    private float Draw(float least, float most)
    {
        // Seeded once, at the first draw, so moving the node later does not restart the sequence.
        // Reordering the draws in Add changes how every particle looks.
        _random ??= new Random((int)(Node.Position.X * 7919 + Node.Position.Y * 104_729 + Rate));
        return float.Lerp(least, most, _random.NextSingle());
    }
}
