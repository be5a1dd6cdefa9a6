/*
 * Renders chosen clips from the game's recipes and saves them as 16-bit WAV files. Run filters the
 * recipes by name, renders them in parallel and hands the samples to Write, which passes them
 * through the codec and puts a PCM header before them.
 */
using Lanternfall.Tools.Content;

namespace Lanternfall.Tools.Sounds;

/// <summary>Writes clips as WAV files, to listen to or to measure.</summary>
public sealed class SoundVerb : Verb
{
    public override string Name => "sounds";

    public override string Usage => "DIR [CLIP...]  writes the clips, or all of them, as WAV files";

    public override bool Run(Arguments arguments)
    {
        if (arguments.Rest() is not [var folder, .. var wanted])
            throw new ArgumentException("name a folder");
        var sounds = ContentFolder.OfGame.Files(".sounds.json")
            .SelectMany(file => RecipeBook.Read(file.ReadText()))
            .Where(sound => wanted.Count == 0 || wanted.Contains(sound.Name))
            .ToList();
        Directory.CreateDirectory(folder);
        Parallel.ForEach(sounds, sound =>
            Write(Path.Combine(folder, sound.Name + ".wav"), Synthesiser.Render(sound.Name, sound.Recipe)));
        Console.WriteLine($"sounds: {sounds.Count} written to {folder}");
        // Fails when fewer clips were found than names were given: three names of which one is
        // unknown give 2 >= 3, so false. Without names it succeeds even if nothing was found.
        return sounds.Count >= wanted.Count;
    }

    private static void Write(string path, float[][] channels)
    {
        // The RIFF size leaves out the first 8 bytes of the file: 4 for WAVE, 8 + 16 for the
        // format chunk and 8 for the head of the data chunk make 36.
        const int HeaderBytes = 36;
        const int FormatBytes = 16;
        const short PlainSamples = 1;

        // Through the codec, so that the file holds what a player hears.
        short[] samples = SoundCodec.Decode(SoundCodec.Encode(channels), channels[0].Length, channels.Length);
        using var file = new BinaryWriter(File.Create(path));
        file.Write("RIFF"u8);
        file.Write(HeaderBytes + samples.Length * sizeof(short));
        file.Write("WAVEfmt "u8);
        file.Write(FormatBytes);
        file.Write(PlainSamples);
        file.Write((short)channels.Length);
        file.Write(Dsp.Rate);
        file.Write(Dsp.Rate * channels.Length * sizeof(short));
        file.Write((short)(channels.Length * sizeof(short)));
        file.Write((short)(8 * sizeof(short)));
        file.Write("data"u8);
        file.Write(samples.Length * sizeof(short));
        foreach (short sample in samples)
            file.Write(sample);
    }
}
