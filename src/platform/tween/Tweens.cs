namespace Lanternfall.Platform;

/// <summary>
/// Starts tweens of any value, kills them by owner, and advances all of them in the order in which they started.
/// </summary>
public static class Tweens
{
    private static readonly List<Tween> Running = [];

    static Tweens() => Engine.Stopped += Running.Clear;

    public static Tween Value(object? owner, Func<float> get, Action<float> set, float to, float seconds) =>
        new ValueTween(owner, () => new Vector4(get(), 0, 0, 0), value => set(value.X), new Vector4(to, 0, 0, 0), seconds);

    public static Tween Value(object? owner, Func<Vector2> get, Action<Vector2> set, Vector2 to, float seconds) =>
        new ValueTween(owner, () => get().AsVector4(), value => set(value.AsVector2()), to.AsVector4(), seconds);

    public static Tween Value(object? owner, Func<Vector3> get, Action<Vector3> set, Vector3 to, float seconds) =>
        new ValueTween(owner, () => get().AsVector4(), value => set(value.AsVector3()), to.AsVector4(), seconds);

    public static Tween Value(object? owner, Func<Color> get, Action<Color> set, Color to, float seconds) =>
        new ValueTween(owner, () => get().ToVector(), value => set(Color.FromVector(value)), to.ToVector(), seconds);

    /// <summary>Hands a number running between two given values to <paramref name="set"/>.</summary>
    public static Tween Number(object? owner, float from, float to, float seconds, Action<float> set) =>
        Value(owner, () => from, set, to, seconds);

    /// <summary>As <see cref="Number"/>, rounded to whole numbers.</summary>
    public static Tween Count(object? owner, int from, int to, float seconds, Action<int> set) =>
        Number(owner, from, to, seconds, value => set((int)MathF.Round(value)));

    /// <summary>A tween of nothing, for its completion. Unlike a wait it goes on while its owner is hidden.</summary>
    public static Tween Delay(object? owner, float seconds) => Number(owner, 0, 0, seconds, _ => { });

    /// <summary>Stops every tween of that owner. A node and each of its components are different owners.</summary>
    public static void Kill(object? owner) => OwnedBy(owner).ForEach(tween => tween.Kill());

    public static void Complete(object? owner) => OwnedBy(owner).ForEach(tween => tween.Complete());

    public static bool IsTweening(object? owner) => OwnedBy(owner).Exists(tween => tween.IsPlaying);

    internal static void Add(Tween tween) => Running.Add(tween);

    internal static void Step()
    {
        // Tweens that a callback starts lie beyond the count and get their first step in the next frame.
        for (int i = 0, count = Running.Count; i < Math.Min(count, Running.Count); i++)
        {
            Tween tween = Running[i];
            try
            {
                tween.Advance();
            }
            catch (Exception exception)
            {
                tween.Kill();
                Log.Exception(exception, tween.Owner);
            }
        }
        Running.RemoveAll(static tween => !tween.IsAlive || tween.IsNested);
    }

    private static List<Tween> OwnedBy(object? owner) =>
        Running.FindAll(tween => owner != null && tween.Owner == owner && !tween.IsNested);
}
