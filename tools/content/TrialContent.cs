namespace Lanternfall.Tools.Content;

/// <summary>
/// The rooms and rows in tests/content, which exist only to be tested. They are built together with the game's content, and
/// whatever comes out differently goes into a bundle that the tools lay over the game's own.
/// </summary>
public static class TrialContent
{
    public const string BundleName = "trial";

    private static string Folder => Path.Combine(Installation.Root, "build", BundleName);

    public static ContentBuild NewBuild(ContentBuild game) =>
        new(new ContentFolder(ContentFolder.OfGame.Root, Path.Combine(Installation.Root, "tests", "content")), game);

    public static void Write(ContentBuild trial) =>
        BundleWriter.WriteIfChanged(Path.Combine(Folder, BundleName), BundleWriter.EntriesOf(trial.Fresh));

    public static void Mount() => Assets.Mount(Bundle.Open(Path.Combine(Folder, BundleName)));
}
