/*
 * Keeps the enabled 3D colliders and bodies, which register themselves, and advances them. Step
 * gives colliders their owners, lets the simulation move the bodies, then detects and reports
 * contacts. The simulation lives only while bodies exist: a step creates it on demand, and
 * removing the last body or stopping the engine disposes it.
 */
namespace Lanternfall.Platform;

/// <summary>The 3D world's gravity, and rays against its colliders.</summary>
public static class Physics
{
    public static readonly Vector3 Gravity = new(0, -9.81f, 0);

    internal static readonly ContactTracker<Collider> Contacts = new();
    internal static readonly List<Rigidbody> Bodies = [];

    private static Simulation? _simulation;

    static Physics() => Engine.Stopped += Reset;

    /// <summary>The first collider, triggers included, that a ray enters. Naming no layer means all that can be picked.</summary>
    public static RayHit? Raycast(Ray ray, float length = float.PositiveInfinity, params ReadOnlySpan<string> layers)
    {
        RayHit? nearest = null;
        foreach (Collider collider in Contacts.Colliders)
        {
            // Each hit shortens the length, so a later one must be strictly nearer; of two equal
            // hits the first stays.
            if (collider.IsOn(layers) && collider.Hit(ray) is { } hit && hit.Distance < length)
            {
                nearest = hit;
                length = hit.Distance;
            }
        }

        return nearest;
    }

    internal static void Step(float seconds)
    {
        foreach (Collider collider in Contacts.Colliders)
        {
            // Must precede the simulation's step, which reads the owner to choose between a body's
            // piece and an obstacle.
            collider.Owner = Bodies.Count == 0 ? null : collider.Node.GetInParents<Rigidbody>();
        }

        if (Bodies.Count > 0)
        {
            (_simulation ??= new Simulation(Contacts)).Step(Bodies, seconds);
        }

        // Needed even after the simulation, which runs no slices while all bodies sleep.
        Contacts.Detect();
        Contacts.Report();
    }

    internal static void Remove(Collider collider)
    {
        _simulation?.Remove(collider);
        Contacts.Remove(collider);
    }

    internal static void Remove(Rigidbody body)
    {
        _simulation?.Remove(body);
        Bodies.Remove(body);
        if (Bodies.Count == 0)
        {
            EndSimulation();
        }
    }

    private static void EndSimulation()
    {
        _simulation?.Dispose();
        _simulation = null;
    }

    private static void Reset()
    {
        Contacts.Clear();
        Bodies.Clear();
        EndSimulation();
    }
}
