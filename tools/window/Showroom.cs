namespace Lanternfall.Tools;

/// <summary>A headless engine with every bundle loaded, in which one template at a time is set before a camera.</summary>
internal sealed class Showroom : IDisposable
{
    public const string RoomPrefix = "Scene_";
    public const string Rooms = RoomPrefix + "*";
    public const string WholeGame = "Main";

    private static readonly Color Backcloth = Color.Parse("#24454e");

    private readonly string _folder = Directory.CreateTempSubdirectory("lanternfall-").FullName;

    public Showroom()
    {
        Log.Written += Report;
        Clear();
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

    /// <summary>Sets a template before a camera, unless it brings its own. Scripts are the game's own components.</summary>
    public static Node Show(string name, bool scripts)
    {
        if (name == WholeGame)
        {
            GameApp.Boot();
            return Scene.Find(WholeGame)!;
        }

        var camera = new Node("Main Camera") { Tag = Camera.MainTag, Position = new Vector3(0, 0, -Camera.StandardDistance) };
        camera.Add<Camera>().Background = name.StartsWith(RoomPrefix) ? Color.Black : Backcloth;
        var template = Assets.Load<Template>(name);
        var canvas = !name.StartsWith(RoomPrefix) && NeedsCanvas(template.Model) ? new Node("Canvas").Add<Canvas>() : null;
        var root = Scene.Instantiate(template, canvas?.Node, root => Dress(root, scripts));
        if (name.StartsWith(RoomPrefix))
            camera.Position = camera.Position with { Y = root.Position.Y };
        if (root.GetAllInChildren<Camera>().Exists(own => own.Target is null))
            camera.DestroyNow();
        return root;
    }

    /// <summary>Starts the engine afresh.</summary>
    public void Clear()
    {
        Engine.Start(new HeadlessHost(_folder));
        new BundleLoader(App.DataFolder).LoadAll();
        Content.TrialContent.Mount();
    }

    public void Dispose()
    {
        Engine.Stop();
        Log.Written -= Report;
        Directory.Delete(_folder, recursive: true);
    }

    private static bool NeedsCanvas(Node root) =>
        root.GetAllInChildren<Graphic>(includeInactive: true).Exists(graphic => graphic.Node.GetInParents<Canvas>() is null);

    private static void Dress(Node root, bool scripts)
    {
        root.SetActive(true);
        foreach (var component in root.GetAllInChildren<Component>(includeInactive: true))
        {
            var isSeen = component is Renderer or CameraFilter or Graphic;
            if (!scripts && !isSeen && component.GetType().Assembly == typeof(GameApp).Assembly)
                component.DestroyNow();
        }
    }

    private void Report(LogEntry entry)
    {
        if (!entry.IsFault)
            return;
        Faults++;
        Console.WriteLine(entry);
    }
}
