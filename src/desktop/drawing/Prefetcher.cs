using System.Diagnostics;
using Material = Lanternfall.Platform.Material;

namespace Lanternfall.Desktop;

/// <summary>Makes ready what the game is about to show, a little after each frame, so that no frame does it all.</summary>
internal sealed class Prefetcher : IDisposable
{
    private const int MostDecoding = 6;

    /// <summary>Large pictures are decoded a few at a time, since each stands in memory until the card has taken it.</summary>
    private const long MostDecodingBytes = 24 << 20;

    /// <summary>A room may name many pictures that it never shows together; the later ones wait until they are drawn.</summary>
    private const long MostBytes = 48 << 20;

    private static readonly TimeSpan TimeAFrame = TimeSpan.FromMilliseconds(8);

    private readonly TextureCache _textures;
    private readonly Rehearsal _rehearsal;
    private readonly Queue<Asset> _waiting = [];
    private readonly HashSet<Asset> _met = [];
    private readonly HashSet<string> _rehearsedBundles = [];
    private long _bytes;

    public Prefetcher(TextureCache textures, Rehearsal rehearsal)
    {
        (_textures, _rehearsal) = (textures, rehearsal);
        Asset.Wanted += Want;
        Engine.Stopped += Forget;
    }

    public void Work()
    {
        for (var i = 0; Engine.IsRunning && i < Assets.Bundles.Count; i++)
        {
            if (_rehearsedBundles.Add(Assets.Bundles[i].Name))
                RehearseMaterials(Assets.Bundles[i]);
        }

        for (var start = Stopwatch.GetTimestamp(); Stopwatch.GetElapsedTime(start) < TimeAFrame;)
        {
            if (_textures.Decoding < MostDecoding && _textures.DecodingBytes < MostDecodingBytes
                && _waiting.TryDequeue(out var asset))
                Prepare(asset);
            else if (!_textures.UploadOneReady())
                break;
        }

        if (_waiting.Count == 0)
            Forget();
    }

    public void Dispose()
    {
        Asset.Wanted -= Want;
        Engine.Stopped -= Forget;
    }

    private void RehearseMaterials(Bundle bundle)
    {
        foreach (var entry in bundle.Entries.Where(entry => entry.Kind == nameof(Material)))
            _rehearsal.Expect(bundle.Find<Material>(entry.Name)!);
    }

    private void Want(Asset asset)
    {
        if (_met.Add(asset))
            _waiting.Enqueue(asset);
    }

    private void Forget()
    {
        _waiting.Clear();
        _met.Clear();
        _bytes = 0;
    }

    private void Prepare(Asset asset)
    {
        switch (asset)
        {
            case Picture picture when (_bytes += 4L * picture.Width * picture.Height) <= MostBytes:
                _textures.Expect(picture);
                break;
            case Platform.Mesh mesh:
                Task.Run(mesh.Build);
                break;
            case Template template:
                Read(template);
                break;
        }

        foreach (var reference in asset.References)
            Want(reference);
    }

    private void Read(Template template)
    {
        try
        {
            foreach (var component in template.Model.GetAllInChildren<INeedsAssets>(includeInactive: true))
                component.NeededAssets.ToList().ForEach(Want);
        }
        catch (ContentException)
        {
            // Its chapter has been unloaded since it was asked for, so it will not be shown after all.
        }
    }
}
