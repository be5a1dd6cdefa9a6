/*
 * Ties each instrument name to the method that plays it and to its default pitch, ring and edge.
 * Play receives a Note and fills its samples in place. Held sounds are built directly and keep a
 * ring of 0, while struck ones go through Strike, which asks for a ring and gives them all the
 * same very short edge.
 */
namespace Lanternfall.Tools.Sounds;

/// <summary>A way of making sound, with what it plays when a recipe says nothing more.</summary>
/// <param name="Ring">Seconds that a struck instrument rings; 0 for one that sounds as long as it is held.</param>
/// <param name="Edge">Seconds of attack and of release.</param>
public sealed record Instrument(Action<Note> Play, float Pitch, float Ring = 0, float Edge = 0.02f)
{
    /// <summary>
    /// Burst and Thunder are noise but listed as struck, since they die away over the note's own
    /// length. Names must match in their exact case. Pitches are in hertz and stand for ratio 1 of
    /// an instrument's partials: the bell's 440 also sounds a partial at 220.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, Instrument> All = new Dictionary<string, Instrument>
    {
        ["wood"] = Strike(Struck.Wood, 420, 0.18f),
        ["stone"] = Strike(Struck.Stone, 700, 0.12f),
        ["brass"] = Strike(Struck.Brass, 1400, 0.5f),
        ["glass"] = Strike(Struck.Glass, 2200, 0.6f),
        ["chime"] = Strike(Struck.Chime, 880, 2),
        ["bell"] = Strike(Struck.Bell, 440, 7),
        ["gong"] = Strike(Struck.Gong, 90, 7),
        ["pluck"] = Strike(Struck.Pluck, 220, 5.5f),
        ["drum"] = Strike(Struck.Drum, 80, 0.6f),
        ["heartbeat"] = Strike(Struck.Heartbeat, 58, 0.55f),
        ["drip"] = Strike(Struck.Drip, 900, 0.12f),
        ["burst"] = Strike(Noises.Burst, 1500, 0.2f),
        ["thunder"] = Strike(Noises.Thunder, 160, 6),
        ["sine"] = new(Held.Sine, 440, Edge: 0.01f),
        ["buzz"] = new(Held.Buzz, 110),
        ["drone"] = new(Held.Drone, 73.4f, Edge: 1.5f),
        ["flute"] = new(Held.Flute, 440, Edge: 0.14f),
        ["bow"] = new(Held.Bow, 294, Edge: 0.25f),
        ["creak"] = new(Held.Creak, 45, Edge: 0.05f),
        ["noise"] = new(Noises.Band, 1000),
        ["wind"] = new(Noises.Wind, 420, Edge: 0.8f),
        ["rain"] = new(Noises.Rain, 3000, Edge: 0.5f),
        ["scrape"] = new(Noises.Scrape, 500, Edge: 0.04f),
        ["water"] = new(Noises.Water, 700, Edge: 0.1f),
        ["paper"] = new(Noises.Paper, 3200),
        ["fire"] = new(Noises.Fire, 300, Edge: 0.1f),
        ["breath"] = new(Noises.Breath, 900),
        ["murmur"] = new(Throat.Murmur, 200),
        ["whisper"] = new(Throat.Whisper, 200),
        ["wail"] = new(Throat.Wail, 330, Edge: 0.3f),
        ["growl"] = new(Throat.Growl, 60, Edge: 0.1f),
    };

    private static Instrument Strike(Action<Note> play, float pitch, float ring) => new(play, pitch, ring, 0.0006f);
}
