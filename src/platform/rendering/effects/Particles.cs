namespace Lanternfall.Platform;

/// <summary>Emits, moves and draws many small pictures. A pair of numbers is a range from which each particle draws.</summary>
public sealed partial class Particles : Renderer
{
    /// <summary>Without a picture, particles are soft dots.</summary>
    public Picture? Picture;

    public Color Color = Color.White;

    /// <summary>Tints that a particle passes through, evenly spread over its life.</summary>
    public List<Color> Colors = [];

    /// <summary>Factors of its size that a particle passes through likewise.</summary>
    public List<float> Sizes = [];

    /// <summary>Particles a second.</summary>
    public float Rate = 10;

    /// <summary>Multiplies the rate.</summary>
    public float Intensity = 1;

    /// <summary>Particles let go at once at the start of each round.</summary>
    public int Burst;

    /// <summary>The seconds of one round.</summary>
    public float Duration = 1;

    public bool Loop = true;
    public bool PlayOnEnable = true;

    /// <summary>Starts as if it had been playing for a whole lifetime.</summary>
    public bool Prewarm;

    public int Limit = 1000;
    public Vector2 Lifetime = Vector2.One;
    public Vector2 Speed = Vector2.One;

    /// <summary>Width, in world units.</summary>
    public Vector2 Size = new(0.2f);

    /// <summary>The starting turn in degrees, and degrees a second.</summary>
    public Vector2 Turn, Spin;

    /// <summary>The heading in degrees, anticlockwise from the node's +x, and the full fan round it.</summary>
    public float Direction = 90, Spread;

    /// <summary>The size of the box in which particles are born.</summary>
    public Vector3 Area;

    /// <summary>Acceleration.</summary>
    public Vector3 Gravity;

    /// <summary>A velocity added to every particle's own.</summary>
    public Vector3 Wind;

    /// <summary>The rate at which speed is lost, per second.</summary>
    public float Drag;

    /// <summary>The speed of aimless swaying.</summary>
    public float Wander;

    /// <summary>Above 0, a particle is a streak as long as its travel in this many seconds.</summary>
    public float Stretch;

    /// <summary>True leaves particles behind when the node moves.</summary>
    public bool WorldSpace;

    /// <summary>Whether particles end at the floor.</summary>
    public bool Collides;

    /// <summary>The world heights between which the floor lies.</summary>
    public Vector2 Floor;

    /// <summary>Emits one particle wherever one of these meets the floor.</summary>
    public Particles? Splash;

    private Matrix4x4 ToWorld => WorldSpace ? Matrix4x4.Identity : Node.LocalToWorld;

    /// <summary>A particle's present width, before the node's scale.</summary>
    public float SizeOf(in Particle particle)
    {
        if (Sizes.Count == 0)
            return particle.StartSize;
        var (from, to, share) = Between(Sizes.Count, particle.Progress);
        return particle.StartSize * float.Lerp(Sizes[from], Sizes[to], share);
    }

    public override void Draw(IDrawTarget target)
    {
        var picture = Picture ?? SoftDot.Picture;
        var toWorld = ToWorld;
        float scale = Vector3.TransformNormal(Vector3.UnitX, Node.LocalToWorld).Length();
        foreach (ref readonly var particle in Live)
        {
            float half = SizeOf(particle) * scale / 2;
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(particle.Turn));
            var up = new Vector3(-sin, cos, 0);
            float halfHeight = half * picture.Height / picture.Width;
            var travel = Vector3.TransformNormal(particle.Velocity + Wind, toWorld) * Stretch;
            if (travel != Vector3.Zero)
            {
                up = Vector3.Normalize(travel);
                halfHeight = half + travel.Length() / 2;
            }

            var right = new Vector3(up.Y, -up.X, 0) * half;
            up *= halfHeight;
            var at = Vector3.Transform(particle.Position, toWorld);
            var color = ColorOf(particle);
            target.Quad(
                picture,
                new Vertex(at - right - up, Vector2.UnitY, color), new Vertex(at - right + up, Vector2.Zero, color),
                new Vertex(at + right + up, Vector2.UnitX, color), new Vertex(at + right - up, Vector2.One, color));
        }
    }

    private static (int From, int To, float Share) Between(int count, float progress)
    {
        float place = Math.Clamp(progress, 0, 1) * (count - 1);
        return ((int)place, Math.Min((int)place + 1, count - 1), place % 1);
    }

    private Color ColorOf(in Particle particle)
    {
        if (Colors.Count == 0)
            return Color;
        var (from, to, share) = Between(Colors.Count, particle.Progress);
        return Color * Color.Lerp(Colors[from], Colors[to], share);
    }
}
