/*
 * Plans one import job per recipe and leaves the rendering to the job's delegate. Plan reads the
 * recipes, Entry synthesises and encodes one, and both go through Blaming, so that a format error
 * names the file or the clip.
 */
using System.Text.Json;
using Lanternfall.Tools.Content;

namespace Lanternfall.Tools.Sounds;

/// <summary>Makes a clip of each recipe in the "*.sounds.json" files.</summary>
public sealed class SoundImporter : Importer
{
    public override string CodeFolder => "sounds";

    public static BundleEntry Entry(string name, Recipe recipe)
    {
        float[][] channels = Blaming(name, () => Synthesiser.Render(name, recipe));
        string header = JsonSerializer.Serialize(new { frames = channels[0].Length, channels = channels.Length });
        return new BundleEntry(nameof(AudioClip), name, header, SoundCodec.Encode(channels));
    }

    /// <summary>
    /// The name is part of the fingerprint because it seeds the noise: equal recipes under
    /// different names give different samples.
    /// </summary>
    public override IEnumerable<ImportJob> Plan(ContentFolder content) =>
        from file in content.Files(".sounds.json")
        from sound in Blaming(file.Path, () => RecipeBook.Read(file.ReadText()))
        let fingerprint = $"{SoundCodec.Version} {sound.Name} {JsonSerializer.Serialize(sound.Recipe)}"
        select new ImportJob(file.Path, () => [Entry(sound.Name, sound.Recipe)], fingerprint);

    private static T Blaming<T>(string place, Func<T> work)
    {
        try
        {
            return work();
        }
        catch (Exception error) when (error is FormatException or JsonException)
        {
            throw new ContentException(error.Message).In(place);
        }
    }
}
