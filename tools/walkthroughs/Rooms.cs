namespace Lanternfall.Tools.Walkthroughs;

/// <summary>What the room templates of all chapters say about themselves.</summary>
public static class Rooms
{
    public const string Prefix = "Scene_";

    /// <summary>Loads every chapter's bundle while it looks, and leaves the loaded ones as they were.</summary>
    public static T WithAllChapters<T>(Func<T> look)
    {
        var before = Assets.Bundles.Select(bundle => bundle.Name).ToList();
        var loader = new BundleLoader(App.DataFolder);
        loader.LoadAll();
        var result = look();
        foreach (var name in loader.Manifest.Except(before))
            loader.Unload(name);
        return result;
    }

    public static Node Model(string room) => WithAllChapters(() => Assets.Load<Template>(Prefix + room).Model);

    public static bool IsCloseUp(string room) => Model(room).Get<FirstPersonScene>() != null;
}
