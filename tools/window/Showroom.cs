namespace Lanternfall.Tools;

/// <summary>A headless engine with every bundle loaded, in which one template at a time is set before a camera.</summary>
internal sealed class Showroom : IDisposable
{
    public const string Rooms = "Scene_*";
    public const string WholeGame = "Main";

    private readonly string _folder = Directory.CreateTempSubdirectory("lanternfall-").FullName;

    public Showroom()
    {
        Log.Written += Report;
        Reset();
    }

    /// <summary>The errors and exceptions logged so far.</summary>
    public int Faults { get; private set; }

    public static List<string> Templates(string pattern) => Assets.Names(typeof(Template), pattern) switch
    {
        [] when pattern != Rooms => throw new ArgumentException($"no template is named {pattern}"),
        var names => names,
    };

    public static void Step(int frames)
    {
        for (var i = 0; i < frames; i++)
            Engine.Step();
    }

    /// <summary>Puts a template in the scene. Without scripts it has the engine's components and none of the game's.</summary>
    public static Node Place(string name, bool scripts) => Scene.Instantiate(Assets.Load<Template>(name), setUp: root =>
    {
        root.SetActive(true);
        foreach (var component in root.GetAllInChildren<Component>(includeInactive: true))
        {
            if (!scripts && component.GetType().Assembly == typeof(GameApp).Assembly)
                component.DestroyNow();
        }
    });

    /// <summary>Starts afresh with just this template, and a camera unless it brings its own.</summary>
    public Node Show(string name, bool scripts)
    {
        Reset();
        if (name == WholeGame)
        {
            GameApp.Boot();
            return Scene.Find(WholeGame)!;
        }

        var camera = new Node("Main Camera") { Tag = Camera.MainTag, Position = new Vector3(0, 0, -Camera.StandardDistance) };
        camera.Add<Camera>(lens => lens.Depth = int.MinValue);
        var root = Place(name, scripts);
        if (root.GetAllInChildren<Camera>().Exists(own => own.Target is null))
            camera.DestroyNow();
        return root;
    }

    public void Dispose()
    {
        Engine.Stop();
        Log.Written -= Report;
        Directory.Delete(_folder, recursive: true);
    }

    private void Reset()
    {
        Engine.Start(new HeadlessHost(_folder));
        new BundleLoader(App.DataFolder).LoadAll();
        Content.TrialContent.Mount();
    }

    private void Report(LogEntry entry)
    {
        if (!entry.IsFault)
            return;
        Faults++;
        Console.WriteLine(entry);
    }
}
