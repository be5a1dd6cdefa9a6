/*
 * Checks that packed bundles report damage and can be loaded and unloaded by name. Packed writes a
 * one-poem bundle into memory, which the tests then alter or save to disk. Failures must name the
 * bundle or be handed back on the request.
 */
namespace Lanternfall.Tests.Bundles;

public sealed class BundleTests : EngineTest
{
    [Theory]
    [InlineData(0)]
    [InlineData(20)]
    [InlineData(-1)]
    public void DamageAnywhereIsReportedWithTheBundlesName(int place)
    {
        var bytes = Packed();
        // Flips one bit; Wrap turns -1 into the last byte. Opening and reading share the checked
        // call, so damage may surface at either.
        bytes[Maths.Wrap(place, bytes.Length)] ^= 1;
        var error = Assert.Throws<StartupException>(() => Bundle.Open("poems", bytes).Find<TextAsset>("Poem")!.Text);
        Assert.Contains("\"poems\"", error.Message);
    }

    [Fact]
    public void ABundleLoadsInTheBackgroundAndUnloads()
    {
        File.WriteAllBytes(Path.Combine(Folder, "poems"), Packed());
        File.WriteAllBytes(Path.Combine(Folder, "cut"), Packed()[..^2]);
        // The manifest must exist before Initialize; a bundle it doesn't list yields null instead
        // of a request.
        File.WriteAllLines(Path.Combine(Folder, BundleLoader.ManifestName), ["poems", "cut"]);
        var loader = new BundleLoader(Folder);
        loader.Initialize();
        Assert.Null(loader.LoadAsync("unlisted", "Poem", typeof(TextAsset)));

        var (cut, whole) =
            (loader.LoadAsync("cut", "Poem", typeof(TextAsset))!, loader.LoadAsync("poems", "Poem", typeof(TextAsset))!);
        Assert.False(whole.IsDone);
        // Both requests are unfinished until this step, which delivers the error of one and the
        // poem of the other.
        Step();

        Assert.Contains("damaged", cut.Error);
        Assert.Equal("lantern", Assets.Text("Poem"));
        loader.Unload("poems");
        Assert.Null(Assets.Text("Poem"));
    }

    private static byte[] Packed()
    {
        using var stream = new MemoryStream();
        BundleFile.Write(stream, [BundleEntry.Of<TextAsset>("Poem", payload: "lantern"u8.ToArray())]);
        return stream.ToArray();
    }
}
