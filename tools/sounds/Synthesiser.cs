namespace Lanternfall.Tools.Sounds;

/// <summary>Turns a recipe into finished samples: layers, room, loop or ending, loudness.</summary>
public static class Synthesiser
{
    /// <summary>No sample is larger, which leaves room for the codec's error.</summary>
    public const float Ceiling = 0.8f;

    private const float Inaudible = 0.004f;
    private const float RumbleHertz = 25;

    /// <param name="name">Seeds the noise, so two sounds with one recipe are different takes.</param>
    /// <exception cref="FormatException">The recipe cannot be played.</exception>
    public static float[][] Render(string name, Recipe recipe)
    {
        if (recipe.Loop && recipe.Length <= 0)
            throw new FormatException("a loop needs a length");
        var track = new Track(recipe.Stereo ? 2 : 1);
        foreach (var (index, line) in recipe.Play.Index())
            new Performer(new Layer(line), recipe, new Chance($"{index} {name}")).Play(track);
        if (!(track.Peak > 0))
            throw new FormatException("it makes no sound");

        if (recipe.Reverb > 0 && recipe.Room > 0)
            Reverb.Apply(track, recipe.Reverb, recipe.Room);
        RemoveRumble(track);
        if (recipe.Loop)
            track.Fold(Dsp.Samples(recipe.Length));
        else
            End(track, recipe.Length);

        float gain = MathF.Min(Dsp.FromDecibels(recipe.Level) / track.Channels.Max(Loudness), Ceiling / track.Peak);
        foreach (float[] channel in track.Channels)
            Dsp.Scale(channel, gain);
        return track.Channels;
    }

    private static void RemoveRumble(Track track)
    {
        foreach (float[] channel in track.Channels)
        {
            var filter = new Filter(RumbleHertz);
            foreach (ref float sample in channel.AsSpan())
                sample = filter.High(sample);
        }
    }

    private static void End(Track track, float seconds)
    {
        float floor = track.Peak * Inaudible;
        int heard = track.Channels.Max(channel => Array.FindLastIndex(channel, sample => MathF.Abs(sample) > floor)) + 1;
        track.Resize(seconds > 0 ? Dsp.Samples(seconds) : heard);
        foreach (float[] channel in track.Channels)
            Dsp.Fade(channel, 0, 0.12f * track.Length / Dsp.Rate);
    }

    /// <summary>The greatest running mean power, as an amplitude; deep bass counts less, as it does to the ear.</summary>
    private static float Loudness(float[] channel)
    {
        const float Memory = 0.15f * Dsp.Rate;
        var ear = new Filter(90, 0.5f);
        float power = 0;
        float loudest = 0;
        foreach (float sample in channel)
        {
            float heard = ear.High(sample);
            power += (heard * heard + 1e-15f - power) / Memory;
            loudest = MathF.Max(loudest, power);
        }
        return MathF.Sqrt(loudest);
    }
}
