namespace Lanternfall.Tools.Walkthroughs;

/// <summary>Mixes the sound of the run, and fails it if a room falls silent or the mixer is overloaded.</summary>
public sealed class ListeningHabit : Habit
{
    private const float SilenceDecibels = -55, LongestSilenceSeconds = 4;

    // The limiter hides a smaller overload; a greater one is heard as everything else ducking.
    private const float MostLimitingDecibels = 3;

    private readonly Mixer _mixer = new();
    private readonly Vector2[] _sound = new Vector2[Mixer.SampleRate / Time.FramesPerSecond];
    private readonly Dictionary<string, string> _faults = [];
    private int _silentFrames;

    private static string Playing =>
        string.Join(", ", Scene.FindAll<AudioSource>().Where(source => source.IsPlaying).Select(source => source.Clip!.Name));

    public override void Begin()
    {
        Audio.Mixer = _mixer;
        Play.Stepped += Listen;
    }

    public override void Finish()
    {
        if (_faults.Count > 0)
            throw new WalkFailure(string.Join("\n  ", _faults.Values));
    }

    private static float Decibels(float gain) => 20 * MathF.Log10(gain);

    private void Listen()
    {
        _mixer.Render(_sound);
        float power = 0;
        foreach (var frame in _sound)
            power += frame.LengthSquared() / 2;
        _silentFrames = Decibels(MathF.Sqrt(power / _sound.Length)) < SilenceDecibels ? _silentFrames + 1 : 0;

        if (_silentFrames > LongestSilenceSeconds * Time.FramesPerSecond)
            Note("is silent");
        if (-Decibels(_mixer.Limiter) > MostLimitingDecibels)
            Note("is too loud");
    }

    private void Note(string fault)
    {
        string what = $"{GameState.TopRoom ?? "the menu"} {fault}";
        if (!_faults.ContainsKey(what))
            _faults[what] = $"{what} ({GameState.Describe()}; playing: {Playing})";
    }
}
